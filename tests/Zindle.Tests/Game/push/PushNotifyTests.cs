/*
 * Checks which reminders are planned when the game loses focus, how the saved plan carries over
 * between runs and how due reminders reach the desktop. Start must add the manager before a focus
 * loss plans anything, and getting focus back clears the schedule. The tests share one install
 * field, which WithSmallPlan fills with two reminders, and read the result as short texts through
 * Scheduled. The time of day matters, since it decides whether the first day's reminder still gets
 * a place.
 */
using corvenna.push;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public sealed class PushNotifyTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so changes to this install and its
    /// clock do not leak between tests. The 20:55 start lies five minutes before reminder a of the
    /// small plan.
    /// </summary>
    private readonly Install install = new Install { Now = new DateTime(2027, 3, 10, 20, 55, 0, DateTimeKind.Utc) }.AtLevel(7);

    private static IEnumerable<string> Scheduled =>
        Outside.Notifications.Scheduled.Select(entry => $"{entry.IntentData} {entry.FireTime:MM-dd HH:mm}");

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_shipped_week_has_a_readable_reminder_for_every_day()
    {
        // Midnight leaves the whole first day ahead, so today counts among the seven dates.
        install.Now = install.Now.Date;
        install.Play(game =>
        {
            game.Until(() => GlobalGameData.s_Inited);
            game.SetFocus(false);
            var week = Outside.Notifications.Scheduled;
            Assert.Equal(7, week.DistinctBy(entry => entry.FireTime.Date).Count());
            // A title or text fails if its key was not found or if any percent sign, such as that
            // of an unfilled %level%, is left in it.
            Assert.All(week, entry => Assert.DoesNotMatch("key_not_found|%", entry.Title + entry.Text));
        });
    }

    [Fact]
    public void The_plan_rolls_on_by_weeks_and_starts_anew_once_all_of_it_has_passed()
    {
        WithSmallPlan().RunState(game =>
        {
            // No manager exists yet, so this focus loss plans nothing.
            game.SetFocus(false);
            Assert.Empty(Scheduled);
            game.SetFocus(true);
            Start();
            game.SetFocus(false);
            // Reminder a would be due at 21:00, only five minutes away, and is left out. Reminder
            // b stands in DayList3, two days after the first day, hence 03-12 at 09:30.
            Assert.Equal(["b 03-12 09:30"], Scheduled);
            game.SetFocus(true);
            Assert.Empty(Scheduled);
            game.Kill();
        });
        install.Now = install.Now.AddDays(1);
        install.RunState(game =>
        {
            Assert.Equal(0, Start().mShowedPushesCount);
            game.SetFocus(false);
            // A day later the saved plan still counts from 03-10: b keeps its date and a moves a
            // whole week on, to 03-17. A plan made anew today would have moved b to 03-13.
            Assert.Equal(["b 03-12 09:30", "a 03-17 21:00"], Scheduled);
        });
        install.Now = new DateTime(2027, 3, 31, 8, 0, 0, DateTimeKind.Utc);
        install.RunState(game =>
        {
            Assert.Equal(1, Start().mShowedPushesCount);
            game.SetFocus(false);
            // Both dates have passed by 03-31, so day one is now that day: a comes at 21:00 the
            // same evening and b two days later.
            Assert.Equal(["a 03-31 21:00", "b 04-02 09:30"], Scheduled);
        });
    }

    // The last row is a plan made before the clock was put back a year: no damage, so nothing is logged as wrong.
    [Theory]
    [InlineData("{ broken", true)]
    [InlineData("""{ "SavedNotifiesList": [{ "Ticks": 700000000000000000, "ID": "b", "Day": 2 }, { "Ticks": 1, "ID": "a", "Day": 7 }] }""", true)]
    [InlineData("""{ "SavedNotifiesList": [{ "Ticks": 700000000000000000, "ID": "gone", "Day": 0 }] }""", true)]
    [InlineData("""{ "SavedNotifiesList": [{ "Ticks": -1, "ID": "a", "Day": 0 }] }""", true)]
    [InlineData("""{ "SavedNotifiesList": [{ "Ticks": 700000000000000000, "ID": "b", "Day": 2 }] }""", false)]
    public void A_saved_plan_that_cannot_be_used_is_replaced(string saved, bool damaged) => WithSmallPlan()
        .Store("savedata_scheduled_dates", saved).Store("corvenna_quelmo_last_unfocused_date", "2027;13;45;x")
        .RunState(game =>
        {
            Start();
            game.SetFocus(false);
            Assert.Equal(["b 03-12 09:30"], Scheduled);
            // The unreadable last-unfocused date is stored with each row and adds no error, as the
            // last row shows. In the second row the entry for b is the one the last row accepts,
            // yet the bad entry beside it condemns the whole plan.
            Assert.Equal(damaged ? ["[PushNotifyManager::CreateFromJSON] Wrong json format!!!"] : [], game.Errors);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reminders_reach_the_desktop_when_they_fall_due(bool desktopCanNotify) => WithSmallPlan().RunState(game =>
    {
        game.Machine.CanNotify = desktopCanNotify;
        // From 19:55 reminder a is 65 minutes away and does get planned, unlike at 20:55.
        game.JumpClock(TimeSpan.FromHours(-1));
        Start();
        game.SetFocus(false);
        // The jumps lead to 20:55, 21:55 and 21:55 two days later, so none, then a, then also b
        // has fallen due. In the expected texts %level% is filled in wherever it occurs in the
        // description but stays as it is in the title.
        foreach (var (hours, shown) in new[] { (1, 0), (1, 1), (48, 2) })
        {
            game.JumpClock(TimeSpan.FromHours(hours));
            game.Frames(3);
            Assert.Equal(Enumerable.Repeat(("Title %level%", "Level 7, yes 7"), desktopCanNotify ? shown : 0), game.Machine.Notifications);
        }
        // Two reminders fall due, but a desktop that cannot show them is logged only once.
        Assert.Equal(desktopCanNotify ? 0 : 1, game.Logged.Count(entry => entry.Message.Contains("cannot show notifications")));
    });

    [Fact]
    public void Test_and_one_off_reminders_are_scheduled_beside_the_plan() => WithSmallPlan().RunState(_ =>
    {
        var manager = Start();
        manager.scheduleTest();
        manager.SchedulePush("title", "text", Clock.Now.AddHours(1));
        // The focus was never lost, so no planned reminder is among these. The test reminders
        // follow 20:55 at one-minute steps, and the custom one comes after its hour.
        Assert.Matches(@"^0 03-10 20:56,1 03-10 20:57,2 03-10 20:58,custom_\d+ 03-10 21:55$", string.Join(',', Scheduled));
        Assert.Equal("none", PushNotifyManager.GetOpenedPushData());
    });

    private static PushNotifyManager Start()
    {
        var manager = Scenes.Root.Child("Push").Add<PushNotifyManager>();
        // The task must be complete as soon as the call returns, so callers can go on without
        // running a frame.
        Assert.True(manager.InitService(default).IsCompleted);
        return manager;
    }

    /// <summary>
    /// Changes the shared install and returns it, so call it before the first run. Reminder a names
    /// no minutes and falls on the full hour.
    /// </summary>
    private Install WithSmallPlan() => install
        .Content("loca/main/en_en.json", """
            { "Keys": [{ "key": "title", "value": "Title %level%" }, { "key": "text", "value": "Level %level%, yes %level%" }] }
            """)
        .Content("pushNotifiesSets.json", """
            { "DayList1": [{ "ID": "a", "TitleText": "title", "DescriptionText": "text", "StartTimeHour": 21 }],
              "DayList3": [{ "ID": "b", "TitleText": "title", "DescriptionText": "text", "StartTimeHour": 9, "StartTimeMinutes": 30 }] }
            """);
}
