/*
 * Runs one full-screen ad at a time, from the request to its report. ShowAd answers Canceled while
 * nowShow is set or no provider exists; otherwise it starts the Show coroutine, which raises the
 * start event, may put up the preloader, stops time and waits for the provider's answer.
 * RecordShow then counts the view, reports it and stamps the time for its format. The mCur fields
 * describe the ad in progress, and OnFocus reads them to report a player who leaves during it.
 */
using corvenna.analytics.adstargeting;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ads;

public sealed partial class AdsManager
{
    private const string ADS_VIEWS_COUNT_PLAYER_PREFS = "quelmo_ads_views_count";

    /// <summary>
    /// Looked up by the exact total, so a view that brings the count to 10 logs that milestone,
    /// while 11 finds null and logs nothing.
    /// </summary>
    private static readonly Dictionary<int, Action> ViewMilestones = new()
    {
        [5] = AdsTargetingAnalyticsManager.LOG_EVENT_ADS_VIEWS_COUNT_5,
        [10] = AdsTargetingAnalyticsManager.LOG_EVENT_ADS_VIEWS_COUNT_10,
        [20] = AdsTargetingAnalyticsManager.LOG_EVENT_ADS_VIEWS_COUNT_20,
        [40] = AdsTargetingAnalyticsManager.LOG_EVENT_ADS_VIEWS_COUNT_40,
    };

    /// <summary>
    /// True from the start of Show until just before its callback; it is the gate that keeps a
    /// second ad from starting over the first.
    /// </summary>
    private bool nowShow;
    /// <summary>
    /// The initial value is not reported: OnFocus reads this only while nowShow is set, and Show
    /// sets both together.
    /// </summary>
    private PlacementId mCurPlacement = PlacementId.Activity_Active;
    private string mCurNetworkName = "";
    private string mCurCreativeID = "";

    public static event Action? OnAdStartedEvent;
    public static event Action? OnAdFinishedEvent;

    public event Action? OnAdWatchEvent;

    public static bool NowShow => instance?.nowShow == true;

    /// <summary>Full-screen ads watched since install.</summary>
    public static int AdsViewsCount
    {
        get => Preferences.GetCount(ADS_VIEWS_COUNT_PLAYER_PREFS);
        private set
        {
            // Saved on every change, so the total behind the milestones survives a run that ends
            // abruptly.
            Preferences.SetInt(ADS_VIEWS_COUNT_PLAYER_PREFS, value);
            Preferences.Save();
        }
    }

    /// <summary>Shows the placement's ad and reports once how it ended. It applies no pacing: ask <see cref="AdIsReady"/> first.</summary>
    public static void ShowAd(PlacementId needPlacement, Action<AdShowResTypes>? completeShowCallback)
    {
        // The pattern also fails when instance is null, so a request made before the manager
        // exists still gets its answer, Canceled, at once.
        if (instance is { nowShow: false, currentAdsProvider: { } provider })
            instance.StartRoutine(instance.Show(provider, needPlacement, completeShowCallback));
        else
            completeShowCallback?.Invoke(AdShowResTypes.Canceled);
    }

    /// <summary>Shows the placement's ad if one is due, and goes on however it ends; without one, goes on at once.</summary>
    public static void AfterAnyAd(PlacementId placement, Action then)
    {
        // The result is ignored on purpose of the contract: then runs after a watched, failed or
        // canceled ad alike, so game flow cannot hang on the outcome.
        if (AdIsReady(placement, false))
            ShowAd(placement, _ => then());
        else
            then();
    }

    protected override void OnFocus(bool focused)
    {
        // Only losing focus during an ad counts as an exit; regaining it, or switching away from
        // ordinary play, reports nothing.
        if (focused || !nowShow)
            return;
        SendEventLate__video_ads_watch(placementsDict[mCurPlacement], mCurPlacement, GlobalGameData.level, AdShowResTypes.Exit,
            mCurNetworkName, mCurCreativeID, InternetChecker.InternetAvailable);
    }

    private IEnumerator Show(IAdsProvider provider, PlacementId placement, Action<AdShowResTypes>? complete)
    {
        (nowShow, mCurPlacement) = (true, placement);
        OnAdStartedEvent?.Invoke();

        var announced = placement == PlacementId.InGameInter && GlobalGameData.ShowPreloaderBeforeInterstitial;
        // The caller may have paused the game already, as InGameInterstitialsModule does before it
        // calls ShowAd. In that case wasPaused is true and the game stays paused until the
        // caller's own callback clears the flag.
        var wasPaused = GlobalGameData.Pause;
        if (announced)
        {
            GlobalGameData.Pause = true;
            yield return Wait.For(UIManager.GetPreloaderScreen().ShowAd);
            yield return Wait.Seconds(GlobalGameData.ShowPreloaderBeforeInterstitial_DurationSecs);
        }

        // Names are read once before the show, so the started and watch events of one ad carry the
        // same network and creative.
        var type = placementsDict[placement];
        (mCurNetworkName, mCurCreativeID) = (provider.GetNetworkName(type), provider.GetCreativeID(type));
        SendEvent__video_ads_started(type, placement, GlobalGameData.level, VideoAdsStartedResult.start,
            mCurNetworkName, mCurCreativeID, InternetChecker.InternetAvailable);
        // Time stays stopped, and nowShow keeps refusing requests, until the provider calls done;
        // each provider must therefore answer every ShowAd.
        Time.Scale = 0;
        var shown = Wait.For<AdShowResTypes>(done => provider.ShowAd(placement, type, done));
        yield return shown;
        Time.Scale = 1;
        RecordShow(type, shown.Result);

        if (announced)
        {
            UIManager.GetPreloaderScreen().HideImmediate();
            GlobalGameData.Pause = wasPaused;
        }
        // Cleared before the callback, because a caller that asks for its next ad from inside it
        // would otherwise be answered Canceled.
        nowShow = false;
        complete?.Invoke(shown.Result);

        // The caller may have started the next ad, and the music must not come back over it.
        if (!nowShow)
            OnAdFinishedEvent?.Invoke();
    }

    private void RecordShow(AdTypes type, AdShowResTypes result)
    {
        if (result.IsWatched() && type != AdTypes.Banner)
        {
            // The increment reads the stored count, writes it back and saves it; views holds the
            // new total, so the fifth view gives 5 and meets the first milestone.
            var views = ++AdsViewsCount;
            AdsTargetingAnalyticsManager.LOG_EVENT_ADS_VIEW(views);
            ViewMilestones.GetValueOrDefault(views)?.Invoke();
            OnAdWatchEvent?.Invoke();
        }
        // NotReady means that no ad was shown, so there is no watch to report.
        if (result != AdShowResTypes.NotReady)
        {
            SendEvent__video_ads_watch(
                type, mCurPlacement, GlobalGameData.level, result, mCurNetworkName, mCurCreativeID, InternetChecker.InternetAvailable);
        }

        // Each format keeps its own time, so showing an interstitial does not move the rewarded
        // one; a banner touches neither.
        if (type == AdTypes.Interstitial)
            mLastInterstitialShowTime = Clock.UtcNow;
        else if (type == AdTypes.Rewarded)
            mLastRewardedShowTime = Clock.UtcNow;
    }
}
