/*
 * Builds the events about playing a level: its start and finish, tutorial steps, losing, the
 * result window and boosters. Each sender fills a Map with raw values and passes it to Send, which
 * queues it; only the late form of "level_finish" goes to Park, which writes it to the store
 * instead. Both forms of "level_finish" share LevelFinishMap, so a field added there appears in
 * both. Keys with mixed case are fine here, as EventData lower-cases them.
 */
namespace corvenna.analytics.gameevents;

public sealed partial class GameEventsAnalyticsManager
{
    public static void SendEvent__level_start(int level_number, int asset_type, int movement, int bombs_card, int difficult) =>
        Send(GameEventsNames.level_start, new Map
        {
            ["level_number"] = level_number,
            ["asset_type"] = asset_type,
            ["movement"] = movement,
            ["bombs_card"] = bombs_card,
            ["difficult"] = difficult,
        });

    /// <summary>
    /// When this event leaves the queue, the manager also clears a parked "level_finish", so one
    /// level is not reported by both.
    /// </summary>
    public static void SendEvent__level_finish(LevelFinishReport report, int continues) =>
        Send(GameEventsNames.level_finish, LevelFinishMap(report, continues));

    /// <summary>
    /// Passing null for continues leaves "continue" out of the parked event altogether.
    /// </summary>
    public static void SendEventLate__level_finish(LevelFinishReport report) =>
        Park(GameEventsNames.level_finish, LevelFinishMap(report, continues: null));

    /// <summary>
    /// StageHint with stepNum 2 gives the step name "02_hint_2". The "skip" key is present only
    /// when it is true.
    /// </summary>
    public static void SendEvent__tutorial_level(TutorialLevelStageTypes stageType, int stepNum, int level_number,
        TutorialLevelClickTypes Item, bool isSkip) => Send(GameEventsNames.tutorial_level, new Map
        {
            ["step_name"] = $"{StageName(stageType)}_{stepNum}",
            ["level_number"] = level_number,
        }.With("skip", true, when: isSkip));

    public static void SendEvent__level_lose_popup(int level_number, LevelLoseReasonTypes reason) =>
        Send(GameEventsNames.level_lose_popup, new Map { ["level_number"] = level_number, ["reason"] = reason.ToString() });

    public static void SendEvent__result_window(ResultWindowActionTypes action, int time, int multiplier) =>
        Send(GameEventsNames.result_window, new Map { ["action"] = action.ToString(), ["time"] = time, ["multiplier"] = multiplier });

    /// <summary>
    /// A negative asset_type means that there is none to report and the key is left out; 0 is a
    /// real value and is sent.
    /// </summary>
    public static void SendEvent__booster_action(BoosterActionTypes action, string reason, int value, BoosterActionNameTypes booster_name,
        int asset_type) => Send(GameEventsNames.booster_action, new Map
        {
            ["action"] = action.ToString(),
            ["reason"] = reason,
            ["value"] = value,
            ["booster_name"] = booster_name.ToString(),
        }.With("asset_type", asset_type, when: asset_type >= 0));

    /// <summary>
    /// Takes the fields common to both forms first, then adds those that depend on the outcome. A
    /// missing key, not a null, tells the receiver that a field does not apply.
    /// </summary>
    private static Map LevelFinishMap(LevelFinishReport report, int? continues)
    {
        var won = report.result == LevelFinishResultTypes.win;
        var map = new Map
        {
            ["level_number"] = report.level_number,
            ["result"] = report.result.ToString(),
            ["time"] = report.time,
            ["progress"] = report.progress,
            ["hints_reskin"] = report.hints_reskin,
            ["hints_shuffle"] = report.hints_shuffle,
            ["hints_find"] = report.hints_find,
            ["wrong_image_rate"] = report.wrong_image_rate,
            ["wrong_line_rate"] = report.wrong_line_rate,
            ["asset_type"] = report.asset_type,
            ["movement"] = report.movement,
            ["bombs_card"] = report.bombs_card,
            ["difficult"] = report.difficult,
            ["reason"] = report.reason.ToString(),
            ["hintoffer_show_count"] = report.hintoffer_show_count,
            ["Shuffle_show_count"] = report.Shuffle_show_count,
            ["reskin_show_count"] = report.reskin_show_count,
        };
        // The test is for null, so a live event with 0 continues still carries "continue" = 0.
        map.With("continue", continues, when: continues is not null)
            .With("progress_score", report.progress_score, when: won)
            .With("stars", report.stars, when: won)
            .With("video_ads_level_save", SaveName(report.video_ads_level_save));
        // Numbering follows the position in the array, and empty entries are skipped without
        // closing the gap: ["a", null, "b"] gives top_wrong_match_1 and top_wrong_match_3. A null
        // array adds nothing.
        foreach (var (index, pictures) in (report.top_wrong_matches ?? []).Index())
            map.WithText($"top_wrong_match_{index + 1}", pictures);
        return map;
    }

    /// <summary>
    /// An enum member cannot contain a slash, so this one value is spelled out; the slash passes
    /// through EventData unchanged.
    /// </summary>
    private static string SaveName(LevelFinishVideAdsLevelSaveTypes save) =>
        save == LevelFinishVideAdsLevelSaveTypes.time_up_and_bomb ? "time_up/bomb" : save.ToString();

    /// <summary>
    /// The number in the text is the reported order and differs from the enum's: StageBomb is
    /// declared before StageReskin but is reported as 05, after 04. A stage without an arm gives
    /// "_", so step 3 of it reads "__3".
    /// </summary>
    private static string StageName(TutorialLevelStageTypes stage) => stage switch
    {
        TutorialLevelStageTypes.StageLevel0Standard => "01_pair",
        TutorialLevelStageTypes.StageLevel0Custom => "01_tutor2",
        TutorialLevelStageTypes.StageHint => "02_hint",
        TutorialLevelStageTypes.StageShuffle => "03_shuffle",
        TutorialLevelStageTypes.StageReskin => "04_reskin",
        TutorialLevelStageTypes.StageBomb => "05_bomb",
        _ => "_",
    };

    /// <summary>What the live and the parked "level_finish" both say about a level.</summary>
    public sealed record LevelFinishReport(
        int level_number, LevelFinishResultTypes result, int time, int progress, int hints_reskin, int hints_shuffle, int hints_find,
        int wrong_image_rate, int wrong_line_rate, int asset_type, int movement, int bombs_card, int difficult,
        LevelFinishReasonTypes reason, LevelFinishVideAdsLevelSaveTypes video_ads_level_save, int progress_score, int stars,
        string?[]? top_wrong_matches, int hintoffer_show_count, int Shuffle_show_count, int reskin_show_count);
}
