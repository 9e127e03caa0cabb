/*
 * Fills the thanks popup, shows it, and calls hideComplete once either button has hidden it.
 * BoostersPurchaseManager waits for that call before it reports the reward, so the popup must not
 * disappear without it.
 */
namespace corvenna;

/// <summary>Tells how many boosters an offer has brought.</summary>
public sealed partial class BoosterRewardThanksScreen : BaseScreen
{
    private Action? mHideComplete;

    public void Show(BoosterTypes boosterType, int rewardCnt, Action? hideComplete)
    {
        prize.Show(boosterType, rewardCnt);
        var name = BoosterOfferScreen.BoosterName(boosterType);
        m_DescrText.Text = LocalizationManager.Format("key_boostersrewardthankscreen_descr", rewardCnt, name);
        mHideComplete = hideComplete;
        showScreen();
    }

    protected override void OnCreate()
    {
        m_CloseBtn.Bind(Close);
        m_NextBtn.Bind(Close);
    }

    private void Close() => hideScreen(() => Callback.Fire(ref mHideComplete));
}
