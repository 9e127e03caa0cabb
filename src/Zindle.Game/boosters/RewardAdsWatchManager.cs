using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna;

/// <summary>Shows one rewarded ad, and asks a player who leaves it early to watch to the end next time.</summary>
public sealed class RewardAdsWatchManager : Component, IRewardAdsWatchManager
{
    private static RewardAdsWatchManager? sInstance;

    public static RewardAdsWatchManager? Instance => sInstance;

    public static void WatchAd(PlacementId placement, Action<AdShowResTypes>? complete) => sInstance?.StartWatch(placement, complete);

    public void StartWatch(PlacementId placement, Action<AdShowResTypes>? complete)
    {
        if (!AdsManager.AdIsReady(placement, false))
        {
            complete?.Invoke(AdShowResTypes.NotReady);
            return;
        }
        AdsManager.ShowAd(placement, result =>
        {
            if (result == AdShowResTypes.Canceled && GlobalGameData.CanShowWatchAdsToEndPopup)
                StartRoutine(AskToWatchToEnd(complete));
            else
                complete?.Invoke(result);
        });
    }

    protected override void OnCreate() => sInstance = this;

    private static IEnumerator AskToWatchToEnd(Action<AdShowResTypes>? complete)
    {
        SendEvent__popup_show(PopupShowTypes.watch_ad_to_end, PopupShowStatus.autoshow);
        // A booster button's direct ad comes without a pause; the popup holds the level while it shows.
        var text = LocalizationManager.GetLoca("key_rewardcancelpopup_descr");
        yield return Wait.For(done => UIManager.GetInfoPopupScreen().Show("", text, done));
        SendEvent__popup_show(PopupShowTypes.watch_ad_to_end, PopupShowStatus.close);
        complete?.Invoke(AdShowResTypes.Canceled);
    }
}
