/*
 * Checks the journals that a whole played game leaves behind, from the start screen to a finished
 * or interrupted level. Each test drives the game through Play, then reads the events back from
 * the Install, whose journals go on growing across runs. Counts taken after several runs therefore
 * also prove that nothing was reported twice.
 */
namespace Zindle.Tests;

public sealed class JournalsInPlayTests : IDisposable
{
    /// <summary>
    /// The stocks and the difficulty 8 return in the expected event texts below, so changing them
    /// here means changing those too.
    /// </summary>
    private readonly Install install =
        new Install().AtLevel(5, hints: 1, shuffles: 2, imageSets: 3).WithoutInterruptions().Level(5, ("diff", 8));

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_played_level_leaves_its_events_in_order()
    {
        install.Play(game =>
        {
            game.ReachLevel();
            game.ClearBoard();
            game.Until(() => game.IsShown("FinishScreenV2"));
            game.Wait(1);
        });
        // The ads load on their own schedule.
        var events = install.Events().FindAll(entry => entry.Name is not "tech_start" && !entry.Name!.StartsWith("video_ads"));
        Assert.Equal(
            "game_started tech_data debug_prestartscreen_hide_start cross_promotion debug_prestartscreen_hide_end level_start level_finish",
            string.Join(' ', events.Select(entry => entry.Name)));
        const string common =
            "level_count=1 boosters_reskin_balance=3 boosters_hint_balance=1 boosters_shuffle_balance=2 total_chest_received=0";
        // The last two events are level_start and level_finish, and both end with the same common
        // parameters.
        Assert.Equal($"level_number=5 asset_type=0 movement=0 bombs_card=0 difficult=8 {common}", events[^2].Text);
        // Play time and score depend on how the board was cleared, so they are matched as digits;
        // stars must be at least 1.
        Assert.Matches(
            @"^level_number=5 result=win time=\d+ progress=100 hints_reskin=0 hints_shuffle=0 hints_find=0 wrong_image_rate=0 "
            + @"wrong_line_rate=0 asset_type=0 movement=0 bombs_card=0 difficult=8 reason=win hintoffer_show_count=0 shuffle_show_count=0 "
            + $@"reskin_show_count=0 continue=0 progress_score=\d+ stars=[1-9]\d* video_ads_level_save=none {common}$", events[^1].Text);
        // A win at level 5 also triggers a targeting signal, expected once in each of these two
        // journals.
        Assert.All([Journal.Analytics, Journal.Social],
            journal => Assert.Equal("custom_level_completed_5", Assert.Single(install.Events(journal: journal)).Name));
    }

    [Fact]
    public void An_interrupted_level_and_crashes_are_each_reported_once_at_the_next_start()
    {
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            // Focus is lost while the level is still open, and the run is killed later without
            // finishing it, so its result can only come from what was stored.
            game.SetFocus(false);
            App.Crash("first");
            game.Frame();
            App.Crash("second");
            game.Kill();
        });
        // Nothing may be reported during the interrupted run itself.
        Assert.Empty(install.Events("level_finish"));

        // The first pass delivers the stored level result and both crashes. The second would find
        // two results or four crashes if they were not cleared after sending.
        for (var start = 0; start < 2; start++)
        {
            install.Play(game => game.ReachStartScreen());
            var finish = Assert.Single(install.Events("level_finish"));
            Assert.Equal(("5", "game_closed", "1"), (finish["level_number"], finish["result"], finish["level_count"]));
            Assert.Collection(install.Entries(Journal.AppMetrics).Where(entry => entry is { Kind: "error", Name: "Crash" }),
                crash => Assert.Matches("^Time: 03/10/2027 12:00:..\nText: first$", crash["stackTrace"]),
                crash => Assert.EndsWith("second", crash["stackTrace"]));
        }
        // Only the first start of an installation passes false; the two later ones count as
        // updates.
        var starts = install.Entries(Journal.AppMetrics).Where(entry => entry.Kind == "start");
        Assert.Equal(["false", "true", "true"], starts.Select(entry => entry["handleFirstActivationAsUpdate"]));
    }

    [Fact]
    public void A_watched_ad_reaches_every_service_that_counts_ads() => install.Play(game =>
    {
        game.ReachStartScreen();
        // Ads load in the background, so showing one before it is ready would give the test
        // nothing to watch.
        game.Until(() => AdsManager.AdIsReady(PlacementId.Add_Time, dontShowWarning: true));
        AdsManager.ShowAd(PlacementId.Add_Time, null);
        game.WatchAd();
        game.Wait(1);
        // One view is told as a detailed event to the game's own journal and as a running count to
        // the two others.
        Assert.Equal("watched", Assert.Single(install.Events("video_ads_watch"))["result"]);
        foreach (var journal in new[] { Journal.Analytics, Journal.Social })
            Assert.Equal("count=1", Assert.Single(install.Events("custom_ad_view", journal)).Text);
    });

    [Fact]
    public void Nothing_is_recorded_before_consent_and_no_key_ever()
    {
        // Given to all four key settings, so a single search of the written files covers each of
        // them.
        const string key = "s3cretkey";
        install.Settings.AppMetricsKey = install.Settings.AttributionKey = key;
        install.Settings.MediationKey = install.Settings.BiddingKey = key;
        install.Store("savedata_gdpr_accepted", null).Play(game => game.Wait(10));
        // Ten seconds without consent must not even create the folder, and the log is searched as
        // well because events are also written there.
        Assert.False(Directory.Exists(Path.Combine(install.DataFolder, "analytics")));
        Assert.DoesNotContain(install.LogFile, line => line.Contains("game_started"));

        install.Store("savedata_gdpr_accepted", 1).Play(game => game.ReachLevel());
        Assert.Single(install.Events("game_started"));
        Assert.All(Directory.GetFiles(install.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(key, File.ReadAllText(file)));
    }
}
