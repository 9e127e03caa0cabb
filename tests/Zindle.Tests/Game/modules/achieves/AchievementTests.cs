/*
 * Checks the achievement counters from the triggers that raise them to the rows, badge and totals
 * that the player sees. Counters are kept in preferences as running totals, and the stages of an
 * achievement follow one another, so progress within a stage is what remains after the earlier
 * stages. Some tests call the static triggers directly, while others play a level or open the
 * achievements screen through the driver. Only replaces the achievements config with a single
 * entry, which makes stage sizes known and leaves just one row to look at. Stored values must be
 * written before the game starts.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using corvenna.modules.achieves;
using Zindle.Tests.Support;
using static corvenna.modules.achieves.AchievesManager;

namespace Zindle.Tests;

public sealed class AchievementTests : IDisposable
{
    private const string ConfigFile = "achieves/achievesconfig.json";

    /// <summary>
    /// Shared by the whole test case, including the helper Only, which changes and returns this
    /// same install.
    /// </summary>
    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions();

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_counter_walks_through_its_stages_and_reports_each_once() => Only(kind: 2, 5, 10, 20).RunState(game =>
    {
        // The recorder has to exist before the first trigger, or the earlier events would be
        // missed.
        var sink = new EventRecorder();
        (int Hints, int Stages, int Value, int Count)[] steps =
            [(4, 0, 4, 5), (0, 0, 4, 5), (15, 2, 4, 20), (16, 3, 20, 20), (1, 3, 20, 20)];
        foreach (var (hints, stages, value, count) in steps)
        {
            TriggerUseNHints(hints);
            game.Wait(0.3);
            Assert.Equal(new AchieveProgress(stages, value, count), AchieveProgress.Of(AchievesModel.Achieves[0]));
        }
        // The stored total keeps growing past the last stage: 4 + 0 + 15 + 16 + 1 = 36.
        Assert.Equal(36, Preferences.GetInt("savedata_Use_N_Hints_total"));
        const string Event = "achievement_receive achievent_type=use_n_hints_total stages_count=3";
        // The third step passes two stages with one trigger and sends one event, with an overall
        // count of 2. The last hint sends nothing, as no stage is left to complete.
        Assert.Equal(
            [$"{Event} stage_completed=1 stage_completed_overall=2", $"{Event} stage_completed=3 stage_completed_overall=3"], sink.Events);

        // The config holds no puzzle piece achievement, so this trigger must not even create a
        // counter.
        TriggerPuzzlePieces(1);
        Assert.False(Preferences.HasKey("savedata_Puzzle_Peaces_total"));
    });

    /// <summary>
    /// Two minutes across midnight count as two days, and twelve hours within one day as one. A
    /// gap, a clock set back or the same day number in a later month breaks the row. In the last
    /// case four days are counted, the gap takes the counter back to the finished stage of 3, and
    /// the new day makes it 4 again.
    /// </summary>
    [Theory]
    [InlineData(2, "2027-03-10 23:59", "2027-03-11 00:01")]
    [InlineData(2, "2027-12-31", "2028-01-01")]
    [InlineData(1, "2027-03-10 08:00", "2027-03-10 20:00")]
    [InlineData(1, "2027-03-30", "2027-04-01")]
    [InlineData(1, "2027-12-20", "2028-01-05")]
    [InlineData(1, "2027-03-10", "2027-03-11", "2027-06-11")]
    [InlineData(1, "2027-03-10", "2027-03-08")]
    [InlineData(3, "2027-03-10", "2027-03-11", "2027-03-12", "2027-03-12 18:00")]
    [InlineData(4, "2027-03-10", "2027-03-11", "2027-03-12", "2027-03-13", "2027-03-20")]
    public void Days_in_a_row_are_calendar_days(int counted, params string[] starts) => Only(kind: 5, 3, 10).RunState(game =>
    {
        foreach (var start in starts)
        {
            // JumpClock takes a distance, not a date, so the current time is subtracted to land on
            // the given start. The distance is negative when the clock is set back.
            game.JumpClock(DateTime.Parse(start, CultureInfo.InvariantCulture) - Clock.Now);
            TriggerCheckRetention();
        }
        Assert.Equal(counted, Preferences.GetInt("savedata_Retention"));
    });

    [Fact]
    public void A_mistake_or_a_new_day_takes_back_only_the_current_stage() => install.RunState(game =>
    {
        int Stored(AchieveTypes kind) => Preferences.GetInt($"savedata_{kind}");
        for (var i = 0; i < 4; i++)
            TriggerLevelFinish(withoutMistakes: true);
        TriggerMistakes();
        // The mistake takes the streak from 4 back to 2, where its last completed stage ended, and
        // leaves the plain count of flawless levels at 4.
        Assert.Equal((4, 2), (Stored(AchieveTypes.Levels_without_mistakes), Stored(AchieveTypes.Levels_without_mistakes_inarow)));

        // A whole month ahead normally lands on the same day number, so a check that compared only
        // the day of the month would miss the new day.
        game.JumpClock(Clock.Now.AddMonths(1) - Clock.Now);
        GlobalGameData.Timer = 1;
        TriggerLevelFinish(withoutMistakes: false);
        // The day's count drops from 4 to the end of its completed stage and rises by one for this
        // level, so it reads 4 again, while the overall total reaches 5. The timer value of 1 is
        // what raises the last counter.
        Assert.Equal(
            (5, 4, 1), (Stored(AchieveTypes.Levels_Total), Stored(AchieveTypes.Levels_Today), Stored(AchieveTypes.win_level_1sec_remain)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switched_off_or_unreadable_they_count_nothing_and_have_no_button(bool unreadable) =>
        (unreadable ? install.Content(ConfigFile, "{") : install.Config(("AchievementsActive", 0))).Play(game =>
        {
            game.ReachStartScreen();
            TriggerLevelFinish(true);
            Assert.False(game.IsShown("Achievements"));
            Assert.False(Preferences.HasKey("savedata_Levels_Total") || Preferences.HasKey("savedata_Retention"));
            Assert.Null(GetCompletedAchieves());
        });

    [Fact]
    public void A_completed_stage_shows_a_badge_and_plays_once_from_where_the_player_left_it()
    {
        // The seen state "1_x" cannot be read as numbers. Opening the screen once must cope with
        // it and record the real state, 2 of 3, from which the later run starts.
        install.Store("savedata_Defuse_bombs_total", 2).Store("savedata_achievescreen_Defuse_bombs_total", "1_x").Play(game =>
        {
            game.Tap("Achievements");
            game.Tap("AchievesScreen/Close");
            Assert.False(game.IsShown("Achievements/Badge"));
            TriggerDefuseBombs(15);
            // Fifteen more bombs bring the total from 2 to 17, which passes the stages at 3 and
            // 13. The badge still reads 1, so it does not count single stages.
            Assert.Equal("1", game.TextOf("Achievements/Badge"));
            game.Kill();
        });
        install.Play(game =>
        {
            game.Tap("Achievements");
            // The close button is blocked while new progress plays. On the second visit further
            // down nothing is new, and it can be tapped at once.
            Assert.False(game.CanTap("AchievesScreen/Close"));
            var seen = new List<string>();
            for (var frame = 0; frame < 240; frame++, game.Frame())
                seen.Add($"{game.TextOf("Element/Description")} {game.TextOf("Element/Progress")}");
            Assert.Equal(("Defuse 3 bombs 2/3", "Defuse 38 bombs 17/38"), (seen[0], seen[^1]));
            // The fill must pass through the stage in between and not jump from the first to the
            // last.
            Assert.Contains("Defuse 13 bombs 13/13", seen);

            game.Wheel(game.Find("AchievesScreen/List"), -100);
            Assert.Equal("Catch the ×5 multiplier 2 times", game.FindAll("Element/Description").Last().Get<Label>()!.Text);
            game.Tap("AchievesScreen/Close");
            Assert.False(game.IsShown("Achievements/Badge"));
            game.Tap("Achievements");
            Assert.True(game.CanTap("AchievesScreen/Close"));
            // Once its progress has been played, the bomb row no longer stands first and the list
            // opens on its usual first row.
            Assert.Equal("Win 5 levels", game.TextOf("Element/Description"));
        });
    }

    [Fact]
    public void A_slow_opening_still_shows_the_new_progress_fill_up_from_where_the_player_left_it() => install
        .Store("savedata_Defuse_bombs_total", 17).Store("savedata_achievescreen_Defuse_bombs_total", "0_2_3").Play(game =>
        {
            game.Tap("Achievements");
            // The panel's first pictures and texts are drawn for the first time, which takes a slow machine this long.
            game.Frame(0.4);
            // Two slow frames in a row must not use up the animation, so the first state recorded
            // afterwards is still the old one, 2 of 3.
            game.Frame(0.4);
            var seen = new List<string>();
            for (var frame = 0; frame < 180; frame++, game.Frame())
            {
                var overall = game.Find("AchieveScreenMainProgressPanel/Stages").FindAll<Label>().Where(label => label.Object.IsActiveInScene);
                // The overall count is made of several labels with markup for size and colour.
                // Joining them and stripping the tags leaves plain text such as "0/66".
                var stages = Regex.Replace(string.Concat(overall.Select(label => label.Text)), "<[^>]*>", "");
                seen.Add($"{stages} {game.TextOf("Element/Description")} {game.TextOf("Element/Progress")}");
            }
            Assert.Equal(("0/66 Defuse 3 bombs 2/3", "2/66 Defuse 38 bombs 17/38"), (seen[0], seen[^1]));
            Assert.Contains("0/66 Defuse 3 bombs 3/3", seen);
            // The overall count also goes up stage by stage, so 1/66 must be seen between 0/66 and
            // 2/66.
            Assert.Contains(seen, shown => shown.StartsWith("1/66 ", StringComparison.Ordinal));
        });

    [Fact]
    public void On_a_machine_slow_throughout_the_new_progress_moves_within_two_seconds() => install
        .Store("savedata_Defuse_bombs_total", 17).Store("savedata_achievescreen_Defuse_bombs_total", "0_2_3").Play(game =>
        {
            game.Tap("Achievements");
            // Seven frames of 0.3 seconds make 2.1 seconds. Allowance for slow frames must
            // therefore end, or the row would still read 2 of 3.
            for (var frame = 0; frame < 7; frame++)
                game.Frame(0.3);
            Assert.NotEqual("Defuse 3 bombs 2/3", $"{game.TextOf("Element/Description")} {game.TextOf("Element/Progress")}");
        });

    /// <summary>
    /// With stages of 5, 15 and 30 a lifetime counter shows running totals, so 27 levels read 27/50
    /// and 99 stop at 50/50. Counters that start afresh subtract the finished stages: 9 levels
    /// today read 4/15, and 60 leave 40 after the first two stages, shown as 30/30.
    /// </summary>
    [Theory]
    [InlineData(0, "levels", 0, "Win 5 levels 0/5")]
    [InlineData(0, "levels", 5, "Win 20 levels 5/20")]
    [InlineData(0, "levels", 27, "Win 50 levels 27/50")]
    [InlineData(0, "levels", 99, "Win 50 levels 50/50")]
    // A streak or a day's count starts each stage afresh, so a later stage asks for so many more. Each counter
    // was last written today, so that the start neither counts a new day nor forgets a day's levels.
    [InlineData(5, "retention", 2, "Play 5 days in a row 2/5")]
    [InlineData(5, "retention", 8, "Play 15 more days in a row 3/15")]
    [InlineData(6, "today", 3, "Win 5 levels in one day 3/5")]
    [InlineData(6, "today", 9, "Win 15 more levels in one day 4/15")]
    [InlineData(6, "today", 60, "Win 30 more levels in one day 30/30")]
    [InlineData(9, "flawless_inarow", 0, "Win 5 levels in a row without a mistake 0/5")]
    [InlineData(9, "flawless_inarow", 7, "Win 15 more levels in a row without a mistake 2/15")]
    public void A_row_says_what_is_left_to_do(int kind, string text, int counter, string row) =>
        Only(kind, $"key_achieve_{text}", 5, 15, 30).Store($"savedata_{(AchieveTypes)kind}", counter)
            .Store($"savedata_{(AchieveTypes)kind}_dt", install.Now.Ticks.ToString(CultureInfo.InvariantCulture)).Play(game =>
        {
            game.Tap("Achievements");
            // Long enough for the new progress to finish playing, so that the row is read in its
            // final state.
            game.Wait(5);
            Assert.Equal(row, $"{game.TextOf("Element/Description")} {game.TextOf("Element/Progress")}");
        });

    [Fact]
    public void Playing_a_level_counts_its_pairs_and_boosters_and_completes_a_stage() => install
        .Level(12, ("diff", 8)).Store("savedata_Levels_Total", 4).Play(game =>
        {
            game.ReachLevel();
            // Counted before the boosters and the clearing, since the tiles leave the board as
            // pairs are played.
            var pairs = game.Tiles.Count / 2;
            foreach (var booster in Enum.GetValues<BoosterTypes>())
                game.Tap(Levels.ButtonOf(booster));
            game.ClearBoard();
            game.Until(() => game.CanTap("FinishScreenV2/Multiply"));
            game.PickMultiplier(5);
            game.WatchAd();
            game.Tap("FinishScreenV2/Continue", 30);
            game.Tap("FinishScreenV2/Collect", 30);
            game.ReachLevel();

            // Many counters move, but only the level total, stored as 4, reaches the end of a
            // stage. Single fails on any further event.
            Assert.Equal("levels_total", game.Install.Events("achievement_receive").Single()["achievent_type"]);
            // Expected in the order of the enum. Counters at zero are filtered out, so the list
            // also proves that no other achievement moved.
            Assert.Equal(
                [
                    "Levels_Total 5", "Use_All_boosters_in_one_level 1", "Use_N_Hints_total 1", "Use_N_Shuffles_total 1",
                    "Use_N_Reskins_total 1", "Retention 1", "Levels_Today 1", $"Puzzle_Peaces_total {pairs}",
                    "Levels_without_mistakes 1", "Levels_without_mistakes_inarow 1", "get_X5_modifier 1",
                ],
                Enum.GetValues<AchieveTypes>().Select(kind => (Kind: kind, Count: Preferences.GetInt($"savedata_{kind}")))
                    .Where(counter => counter.Count > 0).Select(counter => $"{counter.Kind} {counter.Count}"));
            game.Tap(Levels.PauseButton);
            Assert.Equal("1", game.TextOf("Achievements/Badge"));
        });

    // The count and the total are two texts, the count larger and green; side by side they still read as one.
    [Fact]
    public void The_total_of_stages_reads_as_one_number_with_no_space_before_its_slash()
    {
        using var big = new Install { Size = new(1080, 1920) }.AtLevel(12).WithoutInterruptions()
            .Store("savedata_Levels_Total", 31).Store("savedata_Puzzle_Peaces_total", 1320).Store("savedata_Use_N_Shuffles_total", 5);
        big.Play(game =>
        {
            game.Tap("Achievements");
            game.Wait(5);
            var counter = game.The<AchieveScreenMainProgressPanel>().Object.Children.Single(piece => piece.Name == "Stages");
            Assert.True(game.IsShown("AchieveScreenMainProgressPanel/Done"));
            using var picture = game.Picture();
            // World heights grow upwards and pixel rows downwards, so the vertical centre is
            // subtracted from the picture's height. The scale is pixels per canvas unit.
            var (scale, middle) = (picture.Width / Screen.CanvasWidth, picture.Height - counter.WorldCenter.Y * picture.Width / Screen.CanvasWidth);
            var (from, to) = ((int)((counter.WorldCenter.X - counter.Width / 2) * scale), (int)((counter.WorldCenter.X + counter.Width / 2) * scale));
            // Sorts one pixel column by the ink within 30 units above and below the middle.
            // Clearly green ink means the count, and darker reddish ink the total. Green is tested
            // first, so a column with both belongs to the count.
            string Column(int x)
            {
                var inks = Enumerable.Range((int)(middle - 30 * scale), (int)(60 * scale)).Select(y => picture.GetPixel(x, y)).ToList();
                return inks.Any(ink => ink.Green - ink.Red > 30) ? "count" : inks.Any(ink => ink.Red - ink.Green > 25 && ink.Red < 235) ? "total" : "";
            }
            var columns = Enumerable.Range(from, to - from).Select(Column).ToList();
            // The number of columns between the last green one and the first of the total: 40 and
            // 42 leave one. A negative result means that the two texts overlap or that no total
            // was found.
            var gap = columns.IndexOf("total") - columns.LastIndexOf("count") - 1;
            Assert.True(gap is >= 0 and <= 2, $"{gap} pixels between the count and its total");
        });
    }

    [Fact]
    public void A_row_recycled_while_it_plays_shows_its_new_achievement() => install.Store("savedata_Levels_Total", 200).Play(game =>
    {
        game.Tap("Achievements");
        game.Until(() => !game.IsShown("Blocker"));
        // Scrolling while the first row is still filling up makes the list reuse that row for
        // another achievement.
        game.Wheel(game.Find("AchievesScreen/List"), -100);
        string[] Texts() => [.. game.Find("AchievesScreen/List").FindAll<Label>().Select(label => label.Text)];
        var scrolled = Texts();
        game.Wait(3);
        // Nothing may change in the three seconds after the scroll. An animation that went on for
        // the old achievement would overwrite the texts of the reused row.
        Assert.Equal(scrolled, Texts());
    });

    private Install Only(int kind, params int[] counts) => Only(kind, "", counts);

    /// <summary>
    /// Replaces the config with one achievement. The counts become numbered fields, so 5 and 10
    /// give StageCount1 and StageCount2, and StagesCount is their number. In this raw string double
    /// braces insert values and single ones belong to the JSON.
    /// </summary>
    private Install Only(int kind, string text, params int[] counts) => install.Content(ConfigFile, $$"""
        {"Achievements": [{"AchieveTypeEnum": {{kind}}, "LocaDescrKey": "{{text}}", "StagesCount": {{counts.Length}},
        {{string.Join(", ", counts.Select((count, i) => $"\"StageCount{i + 1}\": {count}"))}}}]}
        """);
}
