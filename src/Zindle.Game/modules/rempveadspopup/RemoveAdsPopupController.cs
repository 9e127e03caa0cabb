/*
 * Runs the remove-ads popup and keeps the count of watched ads and the ad-free period in
 * Preferences. Open, reached through CheckAutoShow or OnNoAdClick, loads a view, attaches a
 * controller to it and shows it; OnCreate binds the buttons and calls Refresh. A press runs Watch,
 * which waits for an ad, shows it, lets CountWatch store a watched one and ends in Refresh. While
 * a period runs, Refresh starts CountDown, which calls Refresh again at the end.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.rempveadspopup;

/// <summary>Lets the player earn a time without interstitials and banner by watching a number of rewarded ads.</summary>
public sealed class RemoveAdsPopupController(RemoveAdsPopupView mView) : Component
{
    private const string TemplatePath = "RemoveAdsPopup";
    private const string SAVEDATA_WATCH_COUNT = "savedata_removeadspopup_watchcount";
    private const string SAVEDATA_WATCH_START_DT = "savedata_removeadspopup_watchstartdt";
    private const string SAVEDATA_WATCH_NEXT_DT = "savedata_removeadspopup_watchnextdt";
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private static bool IsAutoShowed;

    public static event Action? OnTimerStartedEvent;

    /// <summary>
    /// At least 1, because a setting of 0 would give Clamp in WatchesStored an upper bound of -1,
    /// below its lower one, and make it throw; Refresh also divides by this.
    /// </summary>
    private static int WatchesNeeded => Math.Max(1, GlobalGameData.RemoveAdsPopup_RewardWatchCount);
    /// <summary>
    /// Capped one short of the goal: if the needed count drops from 5 to 3 while 4 are stored, this
    /// reads 2, and one more watch earns the period.
    /// </summary>
    private static int WatchesStored => Math.Clamp(Preferences.GetInt(SAVEDATA_WATCH_COUNT), 0, WatchesNeeded - 1);
    /// <summary>
    /// Earning a period resets the stored count to 0, so a running period reports the full number
    /// instead.
    /// </summary>
    private static int WatchesDone => IsInTimerNow() ? WatchesNeeded : WatchesStored;
    private static DateTime? PeriodStart => Preferences.GetDate(SAVEDATA_WATCH_START_DT);

    // A period lasts no longer than it was earned for, whatever end a clock that ran fast has left.
    private static DateTime PeriodEnd => Preferences.GetDateAtMost(
        SAVEDATA_WATCH_NEXT_DT, (PeriodStart ?? Clock.UtcNow).AddSeconds(GlobalGameData.RemoveAdsPopup_RewardWatchTimerSecs)) ?? DateTime.MinValue;

    /// <summary>An ad-free period is running. A clock set back before its start suspends it.</summary>
    public static bool IsInTimerNow()
    {
        // Without a stored end, PeriodEnd falls back to DateTime.MinValue and the first test
        // fails; without a stored start, the second test compares now with itself and passes.
        var now = Clock.UtcNow;
        return now < PeriodEnd && now >= (PeriodStart ?? now);
    }

    /// <summary>Opens the popup by itself, at most once a run; <paramref name="complete"/> runs when it has closed or is not due.</summary>
    public static void CheckAutoShow(Action? complete)
    {
        var due = GlobalGameData.RemoveAdsPopup_Active && !IsInTimerNow() && !RemoveAdsPopupView.IsOpen && !IsAutoShowed
            && GlobalGameData.LevelsPerSessionFinished >= GlobalGameData.RemoveAdspopup_AutoShowLevelCountForSession
            && GlobalGameData.level >= GlobalGameData.RemoveAdspopup_StartAutoShowOnLevel;
        if (!due)
        {
            complete?.Invoke();
            return;
        }
        // Set only once the popup is due, so a call that comes too early leaves the one automatic
        // opening for a later call.
        IsAutoShowed = true;
        Open(PopupShowStatus.autoshow, complete);
    }

    public static void OnNoAdClick() => Open(PopupShowStatus.show, null);

    protected override void OnCreate()
    {
        mView.CloseBtn.Bind(OnCloseClick);
        mView.AdsBtn.Button.Bind(() => StartRoutine(Watch()));
        Refresh();
    }

    private static void Open(PopupShowStatus status, Action? complete)
    {
        if (RemoveAdsPopupView.Load(TemplatePath, complete) is not { } view)
            return;
        view.Object.Add(() => new RemoveAdsPopupController(view));
        SendEvent__remove_ads_popup_show(WatchesDone, status);
        view.DoShow();
    }

    private static void CountWatch()
    {
        // With 3 needed, the first two watches store 1 and 2; the third stores 0 and writes the
        // start and end of the period instead.
        var count = WatchesStored + 1;
        var earned = count >= WatchesNeeded;
        if (earned)
        {
            Preferences.SetDate(SAVEDATA_WATCH_START_DT, Clock.UtcNow);
            Preferences.SetDate(SAVEDATA_WATCH_NEXT_DT, Clock.UtcNow.AddSeconds(GlobalGameData.RemoveAdsPopup_RewardWatchTimerSecs));
        }
        Preferences.SetInt(SAVEDATA_WATCH_COUNT, earned ? 0 : count);
        Preferences.Save();
        // Raised after the save, so that a listener that asks IsInTimerNow finds the new dates
        // already stored.
        if (earned)
            OnTimerStartedEvent?.Invoke();
    }

    /// <summary>
    /// Sets the controls from the stored state, which also undoes what Watch has locked and hidden.
    /// </summary>
    private void Refresh()
    {
        var inTimer = IsInTimerNow();
        mView.Describe(inTimer, WatchesNeeded, GlobalGameData.RemoveAdsPopup_RewardWatchTimerSecs);
        mView.CloseBtn.Interactable = true;
        // With 2 of 3 watches done the bar shows 67 percent; during a period it shows 100.
        mView.ProgressSlider.SetValue((int)MathF.Round((float)WatchesDone / WatchesNeeded * 100));
        mView.CirclePreloaderAds.HideImmediate();

        var watch = mView.AdsBtn;
        watch.Object.Alpha = inTimer ? 0.5f : 1;
        watch.Button.Interactable = !inTimer;
        watch.Content.Active = !inTimer;
        mView.TimeLeftText.Object.Active = inTimer;
        if (inTimer)
            StartRoutine(CountDown());
    }

    /// <summary>
    /// Reads the clock anew each second instead of counting down, so a changed clock shows at the
    /// next tick. The last Refresh brings the ad button back.
    /// </summary>
    private IEnumerator CountDown()
    {
        while (IsInTimerNow())
        {
            mView.TimeLeftText.Text = RumoTools.FormatSecsToTime((PeriodEnd - Clock.UtcNow).TotalSeconds, true);
            yield return OneSecond;
        }
        Refresh();
    }

    /// <summary>
    /// Both buttons stay locked until Refresh, so a second press cannot ask for another ad and the
    /// close button cannot stop this routine before a watched ad is counted. Without a ready ad,
    /// the count stays as it was.
    /// </summary>
    private IEnumerator Watch()
    {
        mView.AdsBtn.Button.Interactable = mView.CloseBtn.Interactable = false;
        mView.AdsBtn.Content.Active = false;
        mView.CirclePreloaderAds.ShowAnimate();

        var ready = false;
        yield return PopupAdWait.Run(PlacementId.RemoveAdPopup, answer => ready = answer, lookInSilenceFirst: false);
        if (ready)
        {
            var shown = Wait.For<AdShowResTypes>(done => AdsManager.ShowAd(PlacementId.RemoveAdPopup, done));
            yield return shown;
            if (shown.Result.IsWatched())
                CountWatch();
        }
        Refresh();
    }

    private void OnCloseClick()
    {
        // CountDown could otherwise still write to the view while it closes.
        StopAllRoutines();
        SendEvent__remove_ads_popup_show(WatchesDone, PopupShowStatus.close);
        mView.Close();
    }
}
