/*
 * Checks the game events from the static SendEvent calls to the recorder: parameter order,
 * normalised values, the JSON log line, and the throttling of repeated ad failures. It also covers
 * parked events, which SendEventLate stores so that they can be reported at the next start if the
 * game is closed before the real outcome is known. Tests of parked events therefore use several
 * RunState calls on one Install, which keeps the stored data between runs, and end a run with Kill
 * to imitate an interruption.
 */
using System.Text.Json.Nodes;
using Zindle.Tests.Support;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace Zindle.Tests;

public sealed class GameEventsTests : IDisposable
{
    /// <summary>
    /// The numbers run from 2 to 17 with no repeats, so two swapped arguments in Finish would show
    /// up as a wrong value.
    /// </summary>
    private const string FinishCounts =
        "time=2 progress=3 hints_reskin=4 hints_shuffle=5 hints_find=6 wrong_image_rate=7 wrong_line_rate=8 "
        + "asset_type=9 movement=10 bombs_card=11 difficult=12 reason=bomb "
        + "hintoffer_show_count=15 shuffle_show_count=16 reskin_show_count=17";
    /// <summary>
    /// The empty second match is left out, but the third keeps its position number, so "A b", "",
    /// "c" gives entries 1 and 3.
    /// </summary>
    private const string FinishTail = "video_ads_level_save=time_up/bomb top_wrong_match_1=a_b top_wrong_match_3=c";

    /// <summary>
    /// The three stocks differ, so the balances added to events as common parameters can be told
    /// apart.
    /// </summary>
    private readonly Install install = new Install().AtLevel(7, hints: 1, shuffles: 2, imageSets: 3);

    public void Dispose() => install.Dispose();

    [Fact]
    public void Events_carry_their_parameters_in_order_and_normalised() => install.RunState(_ =>
    {
        var recorder = new EventRecorder();
        SendEvent__level_finish(Finish(LevelFinishResultTypes.win), continues: 18);
        SendEvent__level_finish(Finish(LevelFinishResultTypes.lose), continues: 0);
        SendEvent__video_ads_watch(AdTypes.Rewarded, PlacementId.Add_Time, 7, AdShowResTypes.ClickAndWatch, "House  Ads", "", true);
        SendEvent__ads_error(AdsError_AdType.Banner, AdsError_Type.LoadError, 204, "No Fill", null, "");
        SendEvent__cross_promotion(CrossPromotionStatus.get_app, CrossPromotionPlacement.NextLevelLogic, default, "", "hint", 5);
        SendEvent__tutorial_level(TutorialLevelStageTypes.StageDefuse, 2, 7, default, isSkip: false);
        // The skip parameter is written only when it is true, as the previous call with false
        // shows.
        SendEvent__tutorial_level(TutorialLevelStageTypes.StageLevel0Custom, 1, 0, default, isSkip: true);
        SendEvent__themes_popup_show(ThemesPopupTypes.themes_window, PopupShowStatus.close, ThemesPopupUnlockTypes.ads, 7, 1);
        // The arguments are language, region, script, but the reported order is language, script,
        // region: sr_latn_rs.
        SendEvent__game_started("sr", "RS", "Latn", "en_en");
        SendEvent__tech_start(3, TechStartType.finish, "AdsManager");
        // Text is lowercased and each space becomes one underscore, so "House  Ads" gives
        // house__ads. Only a win carries progress_score and stars. Empty values are not treated
        // alike: video_ads_watch drops an empty creative id, while ads_error keeps errormsg and
        // networkname with nothing after the equals sign.
        Assert.Equal(
        [
            $"level_finish level_number=1 result=win {FinishCounts} continue=18 progress_score=13 stars=14 {FinishTail}",
            $"level_finish level_number=1 result=lose {FinishCounts} continue=0 {FinishTail}",
            "video_ads_watch ad_type=rewarded placement=add_time level_number=7 result=clicked connection=True networkname=house__ads",
            "ads_error adstype=banner errortype=loaderror errorcode=204 errorcodedescr=no_fill errormsg= networkname=",
            "cross_promotion status=get_app placement=nextlevellogic show_reason=rotation reward=hint_05",
            "tutorial_level step_name=__2 level_number=7",
            "tutorial_level step_name=01_tutor2_1 level_number=0 skip=True",
            "themes_popup_show type=themes_window status=close level_number=7 selected_theme=1",
            "game_started device_lang=sr_latn_rs selected_lang=en_en",
            "tech_start step=3_initservices_adsmanager_finish",
        ], recorder.Events);
    });

    [Fact]
    public void The_log_shows_each_event_as_JSON_also_one_without_parameters() => install.RunState(game =>
    {
        const string Prefix = "[GameEventsAnalyticsManager::SendEvent] ";
        // The recorder is created for its effect on the run alone; this test reads the log
        // instead.
        _ = new EventRecorder();
        SendEvent__debug_prestartscreen_hide_start();
        SendEvent__tech_start(3, TechStartType.finish, "AdsManager");
        var logged = game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(line => JsonNode.Parse(line[Prefix.Length..])!).ToList();
        // An event without parameters must still log an empty object, so that a reader of the log
        // finds Params on both lines.
        Assert.Equal(["{}", """{"step":"3_initservices_adsmanager_finish"}"""], logged.Select(entry => entry["Params"]!.ToJsonString()));
        Assert.All(logged, entry => Assert.Equal(1, entry["AdditionalParams"]!["boosters_hint_balance"]!.GetValue<int>()));
    });

    [Fact]
    public void An_interrupted_ad_and_level_are_reported_once_at_the_next_start_as_they_were()
    {
        install.RunState(game =>
        {
            var recorder = new EventRecorder();
            SendEventLate__level_finish(Finish(LevelFinishResultTypes.game_closed));
            SendEventLate__video_ads_watch(AdTypes.Interstitial, PlacementId.InGameInter, 7, AdShowResTypes.Exit, null, "c 1", false);
            // Raises the hint stock from 1 to 9 after parking, so that the next run can tell
            // stored balances from current ones.
            GlobalGameData.IncreaseBoosterHint(8);
            Assert.Empty(recorder.Events);
            game.Kill();
        });
        install.RunState(game =>
        {
            // Left unstarted, so that the event sent below has to wait together with the parked
            // ones until InitService.
            var recorder = new EventRecorder(started: false);
            SendEvent__debug_prestartscreen_hide_start();
            game.Frames(2);
            Assert.Empty(recorder.Events);
            Assert.True(recorder.Manager.InitService(default).IsCompleted);
            // The waiting event goes first. The parked ones follow with the ad before the level,
            // the reverse of the order in which they were parked, and the parked finish has no
            // continue parameter.
            Assert.Equal(
            [
                "debug_prestartscreen_hide_start",
                "video_ads_watch ad_type=interstitial placement=ingameinter level_number=7 result=exit connection=False creative_id=c_1",
                $"level_finish level_number=1 result=game_closed {FinishCounts} {FinishTail}",
            ], recorder.Events);
            // The new event carries the current balance, 1 + 8 = 9, while the parked level_finish
            // keeps the 1 that was true when it was stored.
            Assert.Contains("boosters_hint_balance=9", recorder.Common[0]);
            Assert.Equal(
                "level_count=0 boosters_reskin_balance=3 boosters_hint_balance=1 boosters_shuffle_balance=2 total_chest_received=0",
                recorder.Common[2]);
            // Killing this run too shows that the parked events were removed when they were
            // reported, not at an orderly end.
            game.Kill();
        });
        install.RunState(_ => Assert.Empty(new EventRecorder().Events));
    }

    [Fact]
    public void Finishing_the_level_after_all_withdraws_the_parked_report()
    {
        install.RunState(game =>
        {
            _ = new EventRecorder();
            SendEventLate__level_finish(Finish(LevelFinishResultTypes.game_closed));
            // A real finish replaces the parked one. Were the stored report left behind, the next
            // start would count the same level a second time as game_closed.
            SendEvent__level_finish(Finish(LevelFinishResultTypes.win), 0);
            game.Kill();
        });
        install.RunState(_ => Assert.Empty(new EventRecorder().Events));
    }

    /// <summary>
    /// Covers text that is not JSON, parameters that are a list instead of named values, and an
    /// object with no fields. Each must cost one logged error and the stored key, otherwise the
    /// same failure would return at the next start.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "EventName": 10, "Parameters": "[1]" }""")]
    [InlineData("{}")]
    public void An_unreadable_parked_event_is_dropped_and_logged(string text) =>
        install.Store("save_data_events_late_event_10", text).RunState(game =>
        {
            Assert.Empty(new EventRecorder().Events);
            Assert.Contains("level_finish", Assert.Single(game.Errors));
            Assert.False(Preferences.HasKey("save_data_events_late_event_10"));
        });

    [Fact]
    public void A_placements_failures_are_reported_once_in_eleven_seconds() => install.RunState(game =>
    {
        var recorder = new EventRecorder();
        // The jumps add up, so the Hint calls fall at 0, 5, 5, 11 and 21 seconds. The failure at 5
        // is dropped even though its kind differs; the one at 11 passes, so neither the dropped
        // failure nor the success restarted the wait. At 21 only 10 seconds have gone by since the
        // last one sent. Shuffle has its own wait.
        Assert.Equal([true, false, true, true, true, false],
        [
            IsSent(0, PlacementId.Hint, VideoAdsAvailableResultTypes.not_available),
            IsSent(5, PlacementId.Hint, VideoAdsAvailableResultTypes.no_internet),
            IsSent(0, PlacementId.Shuffle, VideoAdsAvailableResultTypes.no_internet),
            IsSent(0, PlacementId.Hint, VideoAdsAvailableResultTypes.success),
            IsSent(6, PlacementId.Hint, VideoAdsAvailableResultTypes.not_available),
            IsSent(10, PlacementId.Hint, VideoAdsAvailableResultTypes.not_available),
        ]);

        bool IsSent(int afterSeconds, PlacementId placement, VideoAdsAvailableResultTypes result)
        {
            // Clearing first makes a count of 1 mean that this very call was sent.
            recorder.Events.Clear();
            game.JumpClock(TimeSpan.FromSeconds(afterSeconds));
            SendEvent__video_ads_available(AdTypes.Rewarded, placement, 7, result, 0, "", "", true);
            return recorder.Events.Count == 1;
        }
    });

    /// <summary>
    /// The score 13 and stars 14 come after the reason and save type, and the last three numbers
    /// are the offer counts.
    /// </summary>
    private static LevelFinishReport Finish(LevelFinishResultTypes result) => new(1, result, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12,
        LevelFinishReasonTypes.bomb, LevelFinishVideAdsLevelSaveTypes.time_up_and_bomb, 13, 14, ["A b", "", "c"], 15, 16, 17);
}
