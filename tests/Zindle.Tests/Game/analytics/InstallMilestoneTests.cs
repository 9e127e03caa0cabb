/*
 * Checks the milestones that are measured from the installation: elapsed time, levels won, and
 * levels reached within a given age. Start brings up the manager and its two clients, the tests
 * then move the clock or the level, and Sent reads the names from a journal. Runs on the same
 * Install share the install time and the milestones already sent.
 */
using corvenna.analytics.adstargeting;
using corvenna.analytics.adstargeting.custom;
using corvenna.services.initordermanager;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public sealed class InstallMilestoneTests : IDisposable
{
    private readonly Install install = new Install().AtLevel(4);

    public void Dispose() => install.Dispose();

    [Fact]
    public void Time_milestones_count_from_the_install_and_come_one_at_a_check_and_once()
    {
        install.RunState(game =>
        {
            Start();
            // 1192 + 6 seconds stays below 1200, and the next 5 take it past, so the first
            // milestone falls between the two checks.
            game.JumpClock(TimeSpan.FromSeconds(1192));
            game.Wait(6);
            Assert.Empty(Sent(Journal.Analytics));
            game.Wait(5);
            Assert.Equal(["playtime_1200"], Sent(Journal.Analytics));
            game.Kill();
        });
        install.Now += TimeSpan.FromDays(1);
        install.RunState(game =>
        {
            Start();
            game.Wait(6);
            // A day has passed, so the remaining milestones are all due, yet the first wait brings
            // just one of them. The journal still holds playtime_1200 from the earlier run.
            Assert.Equal(["playtime_1200", "playtime_2100"], Sent(Journal.Analytics));
            game.Wait(20);
        });
        Assert.All([Journal.Analytics, Journal.Attribution],
            journal => Assert.Equal(["playtime_1200", "playtime_2100", "playtime_2600"], Sent(journal)));
    }

    [Fact]
    public void Won_levels_are_told_to_the_attribution_service_only() => install.RunState(_ =>
    {
        Start();
        GlobalGameData.LevelIncrease();
        // Moving from level 4 to 5 means that level 4 was won, so complete_level_5 is not due yet.
        // For the same reason the loop runs up to 201.
        Assert.Empty(Sent(Journal.Attribution));
        while (GlobalGameData.level < 201)
            GlobalGameData.LevelIncrease();
        int[] levels = [5, 10, 15, 25, 35, 45, 55, 65, 80, 100, 150, 200];
        Assert.Equal(levels.Select(level => $"complete_level_{level}"), Sent(Journal.Attribution));
        Assert.Empty(Sent(Journal.Analytics));
    });

    /// <summary>
    /// The level passes 25 and reaches 60 in all three cases. At 23 hours only the day 0 report is
    /// heard, at 25 hours only day 7, and at 193 hours neither.
    /// </summary>
    [Theory]
    [InlineData(23, "day 0")]
    [InlineData(25, "day 7")]
    [InlineData(8 * 24 + 1, "")]
    public void Levels_reached_are_judged_by_the_age_of_the_install(int hours, string expected) => install.RunState(game =>
    {
        var sender = new Sender();
        Start().mEventSenders.Add(sender);
        game.JumpClock(TimeSpan.FromHours(hours));
        while (GlobalGameData.level < 60)
            GlobalGameData.LevelIncrease();
        Assert.Equal(expected, sender.Heard);
    });

    [Fact]
    public void An_installation_whose_first_run_was_missed_is_never_tracked()
    {
        // This run passes without the manager, so the following one is no longer the first and the
        // manager must remove itself without storing anything.
        install.RunState(_ => { });
        install.RunState(_ =>
        {
            Assert.True(Start().IsDestroyed);
            Assert.DoesNotContain(Preferences.Keys, key => key.Contains("custom_events"));
        });
    }

    /// <summary>In the wrong order on purpose: the manager has to wait for both clients.</summary>
    private static CustomEventsHandlerManager Start()
    {
        var manager = Scenes.Root.Child<CustomEventsHandlerManager>();
        IInitOrderService[] services = [Scenes.Root.Child<AppsflyerController>(), Scenes.Root.Child<FirebaseInitializer>()];
        manager.InitService(default);
        foreach (var service in services)
            service.InitService(default);
        App.Step();
        return manager;
    }

    private IEnumerable<string?> Sent(string journal) => install.Events(journal: journal).Select(entry => entry.Name);

    private sealed class Sender : ICustomEventSender
    {
        /// <summary>
        /// Appending instead of overwriting makes a repeated or additional report visible in the
        /// comparison.
        /// </summary>
        public string Heard { get; private set; } = "";

        public void Init(Action complete) => complete();
        public void SendEvent(string name) { }
        public void SendEvent__level_d0_25() => Heard += "day 0";
        public void SendEvent__level_d7_60() => Heard += "day 7";
    }
}
