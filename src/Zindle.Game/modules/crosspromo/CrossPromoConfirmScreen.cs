/*
 * Shows one game's reward and closes with a result that tells the caller what to do next.
 * InitAndShow binds the buttons, and each way out goes through Hide. No reward is granted here:
 * the caller does that on Success.
 */
namespace corvenna.modules.crosspromo;

/// <summary>Where the player claims an install reward; it succeeds when the game is found on the device.</summary>
public sealed partial class CrossPromoConfirmScreen : OneOffScreen<CrossPromoConfirmScreen, CrossPromoConfirmScreen.ShowRes>
{
    private const string PREFAB_PATH = "prefabs/CrossPromoConfirmationScreen";

    private CrossPromoGameData mData = new();

    public enum ShowRes { Close, Success, Fail }

    public static void Show(CrossPromoGameData data, Action<ShowRes> hideComplete) =>
        LoadAndShow(PREFAB_PATH, hideComplete, ShowRes.Close)?.InitAndShow(data);

    private void InitAndShow(CrossPromoGameData data)
    {
        mData = data;
        m_Reward.Show(data);
        GameNameText.Show(m_DescrText, data.GameName, name => LocalizationManager.Format("key_crosspromo_confirm_descr", name));
        m_NeedDownloadBtn.Bind(OnDownloadClick);
        m_GetRewardBtn.Bind(OnGetRewardClick);
        CloseBtn.Bind(OnCloseClick);
    }

    /// <summary>
    /// Leaves the screen open, so that the player can come back from the store and claim.
    /// </summary>
    private void OnDownloadClick() => CrossPromoManager.GoToStore(mData);

    private void OnGetRewardClick()
    {
        // Looked up at each tap, so a game installed while this screen was open counts.
        if (CrossPromoManager.AppIsInstalled(mData.PackageName))
            HideSuccess();
        else
            HideFail();
    }

    private void OnCloseClick() => Hide(ShowRes.Close);

    private void HideSuccess() => Hide(ShowRes.Success);

    private void HideFail() => Hide(ShowRes.Fail);

    private void Hide(ShowRes result)
    {
        // Switched off before closing starts, so that a second tap cannot send another result.
        EnableBtns(false);
        HideWith(result);
    }

    private void EnableBtns(bool val) => CloseBtn.Interactable = m_NeedDownloadBtn.Interactable = m_GetRewardBtn.Interactable = val;
}
