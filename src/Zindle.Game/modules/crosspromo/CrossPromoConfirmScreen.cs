namespace corvenna.modules.crosspromo;

/// <summary>Where the player claims an install reward; it succeeds when the game is found on the device.</summary>
public sealed partial class CrossPromoConfirmScreen : OneOffScreen<CrossPromoConfirmScreen, CrossPromoConfirmScreen.ShowRes>
{
    private const string PREFAB_PATH = "prefabs/CrossPromoConfirmationScreen";

    public enum ShowRes { Close, Success, Fail }

    public static void Show(CrossPromoGameData data, Action<ShowRes> hideComplete) =>
        LoadAndShow(PREFAB_PATH, hideComplete, ShowRes.Close)?.InitAndShow(data);

    private void InitAndShow(CrossPromoGameData data)
    {
        m_Reward.Show(data);
        m_DescrText.Text = LocalizationManager.Format("key_crosspromo_confirm_descr", data.GameName);
        m_NeedDownloadBtn.Clicked += () => CrossPromoManager.GoToStore(data);
        m_GetRewardBtn.Clicked += () => HideWith(CrossPromoManager.AppIsInstalled(data.PackageName) ? ShowRes.Success : ShowRes.Fail);
        CloseBtn.Clicked += () => HideWith(ShowRes.Close);
    }
}
