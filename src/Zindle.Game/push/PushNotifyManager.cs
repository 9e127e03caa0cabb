/*
 * Reacts to the game losing and regaining focus. On leaving, it stores the time and has Schedule
 * queue the reminders; on return, it counts those that fell due and cancels the rest. SetUp must
 * finish first, since it loads the plan and sets the center without which OnFocus does nothing. It
 * also does the return's work once itself, for the absence before this launch.
 */
using System.Globalization;
using corvenna.services.initordermanager;

namespace corvenna.push;

/// <summary>Schedules the week's reminders when the player leaves, and cancels them when they come back.</summary>
public sealed partial class PushNotifyManager : Component, IInitOrderService
{
    private const string PlanName = "pushNotifiesSets";
    private const string SAVE_LAST_UNFOCUSED_DATE = "corvenna_quelmo_last_unfocused_date";
    /// <summary>
    /// Has no seconds, so 14:05:50 is read back as 14:05:00.
    /// </summary>
    private const string UnfocusedDateFormat = "yyyy;M;d;H;m";
    private const int CustomIds = 100500;

    private PushNotifiesSet mPushNotifiesSet = new();

    // Null until the notification service has started.
    private IPushNotifyCenter? curNotifyCenter;
    /// <summary>
    /// Set on leaving while an ad is showing, so that the return from that ad counts no reminders.
    /// </summary>
    private bool mUnfocusedByAd;

    /// <summary>The reminders that fell due during the player's last absence.</summary>
    public int mShowedPushesCount { get; private set; }

    public static string GetOpenedPushData() => Outside.Notifications.OpenedBy?.IntentData ?? "none";

    public async Task InitService(CancellationToken token) => await Frames.Until(StartRoutine(SetUp()), token);

    public void scheduleTest() => curNotifyCenter?.ScheduleTest();

    public void SchedulePush(string title, string descr, DateTime fireDT) =>
        curNotifyCenter?.SendNotify(title, descr, $"custom_{Dice.Range(0, CustomIds)}", fireDT);

    protected override void OnFocus(bool focused)
    {
        if (curNotifyCenter is not { } center)
            return;
        if (focused)
        {
            if (!mUnfocusedByAd)
                CountPassedNotifications();
            center.CancelAllNotify();
            mUnfocusedByAd = false;
            return;
        }
        mUnfocusedByAd = AdsManager.NowShow;
        mShowedPushesCount = 0;
        Preferences.SetString(SAVE_LAST_UNFOCUSED_DATE, Clock.Now.ToString(UnfocusedDateFormat, CultureInfo.InvariantCulture));
        Schedule(center);
        // Comes last so that it covers both the leave time and the plan that Schedule stores.
        Preferences.Save();
    }

    private IEnumerator SetUp()
    {
        mPushNotifiesSet = PackagedJson.Load<PushNotifiesSet>(PlanName, nameof(PushNotifiesSet)) ?? new PushNotifiesSet();
        var center = Object.Child("PushNotifyCenter_Android").Add<PushNotifyCenterAndroid>();
        var started = Wait.For<bool>(center.Init);
        yield return started;
        curNotifyCenter = started.Result ? center : null;
        CountPassedNotifications();
        center.CancelAllNotify();
    }

    private void CountPassedNotifications()
    {
        var stored = Preferences.GetString(SAVE_LAST_UNFOCUSED_DATE);
        if (!DateTime.TryParseExact(stored, UnfocusedDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var left))
            return;
        var now = Clock.Now;
        // The plan is worked out afresh from the leave time, not read from the saved one. A leave
        // time ahead of the clock counts none, and a reminder due exactly now is not counted
        // either.
        mShowedPushesCount = left > now
            ? 0
            : mPushNotifiesSet.StartingOn(left).Count(entry => mPushNotifiesSet.IsFarEnough(entry.FireTime, left) && entry.FireTime < now);
    }
}
