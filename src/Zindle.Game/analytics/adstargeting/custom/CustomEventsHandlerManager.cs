/*
 * Decides once per installation whether to track it, then watches time, levels and ad views and
 * sends the matching milestones to each sender. Init restores or records the install time, waits
 * for both senders to start, and only then subscribes to the game's events and starts
 * CheckPlayTime. The Appsflyer sender is ready only after AppsflyerController, so this start
 * cannot finish before that one. SetupDI has to come before the subscriptions, or ad views are not
 * watched.
 */
using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting.custom;

/// <summary>Reports milestones measured from the moment of install. An installation whose first run it missed is not tracked.</summary>
public sealed partial class CustomEventsHandlerManager : Component, IInitOrderService
{
    private const string SAVEDATA_NEED_COLLECT = "savedata_custom_events_need_collect_data";
    private const string SAVEDATA_START_DATE = "savedata_custom_events_start_date";

    private static readonly TimeSpan Day0 = TimeSpan.FromDays(1);
    /// <summary>
    /// Eight days, because the install day counts as day 0 and day 7 is included whole.
    /// </summary>
    private static readonly TimeSpan Day7 = TimeSpan.FromDays(8);
    /// <summary>
    /// Lies past day 0 but within day 7, so an installation with a lost start date is treated as a
    /// day 7 one and its unsent time milestones are already due.
    /// </summary>
    private static readonly TimeSpan AgeWhenUnknown = TimeSpan.FromHours(48);
    private static readonly Wait PlayTimeInterval = Wait.Seconds(5);

    private IAdsWatchDispatcher? mAdsWatchDispatcher;
    private DateTime mStartDT = Clock.UtcNow;

    public List<ICustomEventSender> mEventSenders { get; } = [];

    private TimeSpan Age => Clock.UtcNow - mStartDT;

    public void SetupDI(IAdsWatchDispatcher adsWatchDispatcher) => mAdsWatchDispatcher = adsWatchDispatcher;

    public Task InitService(CancellationToken token) => Frames.Until(Wait.For(done => StartRoutine(Init(done))), token);

    public bool IsDay0() => Age <= Day0;

    public bool IsDay7() => Age < Day7;

    protected override void OnDestroy()
    {
        GlobalGameData.OnLevelChangedEvent -= OnLevelChanged;
        GlobalGameData.OnLevelIncreaseEvent -= OnLevelIncrease;
        // Only one of the two handlers was added, if any; removing one that was not added does
        // nothing.
        mAdsWatchDispatcher?.OnAdWatchEvent -= OnAdsWatchedDay0;
        mAdsWatchDispatcher?.OnAdWatchEvent -= OnAdsWatchedDay7;
    }

    private static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    private IEnumerator Init(Action complete)
    {
        if (!IsSet(SAVEDATA_NEED_COLLECT))
        {
            if (!GlobalGameData.IsInstallSession)
            {
                // Reported as complete before the object goes, so that the service start is not
                // held up by an installation that is not tracked.
                complete();
                Object.Destroy();
                yield break;
            }
            Preferences.SetInt(SAVEDATA_NEED_COLLECT, 1);
            Preferences.SetDate(SAVEDATA_START_DATE, Clock.UtcNow);
            Preferences.Save();
        }
        mStartDT = Preferences.GetDate(SAVEDATA_START_DATE) ?? Clock.UtcNow - AgeWhenUnknown;

        mEventSenders.AddRange([new CustomEventSender_Firebase(), new CustomEventSender_Appsflyer()]);
        foreach (var started in mEventSenders.ConvertAll(sender => Wait.For(sender.Init)))
            yield return started;

        // The ad table is chosen here once for the whole run, while OnLevelChanged chooses its
        // table at each change.
        if (IsDay7())
            mAdsWatchDispatcher?.OnAdWatchEvent += IsDay0() ? OnAdsWatchedDay0 : OnAdsWatchedDay7;
        GlobalGameData.OnLevelChangedEvent += OnLevelChanged;
        GlobalGameData.OnLevelIncreaseEvent += OnLevelIncrease;
        StartRoutine(CheckPlayTime());
        complete();
    }

    /// <summary>Sends the time milestones that have not been sent in any run, at most one at each check.</summary>
    private IEnumerator CheckPlayTime()
    {
        // The filter runs as the loop reaches each entry, so milestones marked in earlier runs are
        // passed over without a wait.
        foreach (var (seconds, sentKey, send) in PlayTimes.Where(milestone => !IsSet(milestone.SentKey)))
        {
            do
                yield return PlayTimeInterval;
            while (Age.TotalSeconds < seconds);
            mEventSenders.ForEach(send);
            // Marked and saved after sending, so a run that ends in between sends the milestone
            // again next time and does not lose it.
            Preferences.SetInt(sentKey, 1);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Reaching level 6 means that level 5 is complete, so it sends the entry for 5.
    /// </summary>
    private void OnLevelIncrease(int level) => Report(LevelsCompleted, level - 1);

    private void OnLevelChanged(int level)
    {
        if (IsDay7())
            Report(IsDay0() ? LevelsDay0 : LevelsDay7, level);
    }

    private void OnAdsWatchedDay0() => Report(AdsDay0, AdsManager.AdsViewsCount);

    private void OnAdsWatchedDay7() => Report(AdsDay7, AdsManager.AdsViewsCount);

    private void Report(Milestones milestones, int count)
    {
        if (milestones.TryGetValue(count, out var send))
            mEventSenders.ForEach(send);
    }
}
