/*
 * Checks the course of one attempt at a level: how many seconds it gets, what holds its clocks,
 * what ends it and what is then reported. Tests drive the game through Play and compare
 * GlobalGameData with the screen and with the level_finish events of the install. Most follow one
 * pattern: reach the level or its slide-in, interrupt it by a pause, a restart or a loss of focus,
 * then let AssertRunning prove that a single countdown goes on. Figures such as 129 are the full
 * timer of the 40-tile level that Levels.With sets up.
 */
using corvenna.game.gameplay;
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class LevelSessionTests
{
    [Fact]
    public void The_timer_follows_the_level_the_parameters_and_the_options()
    {
        (int Level, int Diff, int Own, bool PerTile, bool On, int Tiles, int Seconds)[] cases =
        [
            (5, 10, -1, false, true, 70, 201),
            (5, 5, -1, false, true, 20, 51),
            (5, 8, -1, true, true, 40, 60),
            (5, 8, -1, true, true, 32, 48),
            (5, 10, -1, true, true, 50, 62), // 62.5 goes to the even neighbour
            (5, 5, -1, true, true, 20, 20),
            (5, 9, -1, true, true, 40, 163),
            (1, 8, -1, false, true, 40, 0),
            (1, 8, 90, false, true, 40, 90),
            (5, 8, 90, true, true, 40, 90),
            (5, 8, 90, false, false, 40, 0),
        ];
        // The per-tile switch is part of an install's configuration, so the cases are split by it
        // and each group gets an install of its own; the other values are set in the running game.
        foreach (var rows in cases.GroupBy(row => row.PerTile).Select(group => group.ToArray()))
        {
            using var install = With().Config(("TimerLogicV2_Active", rows[0].PerTile ? 1 : 0),
                ("TimerLogicV2_Diff8_Multiplier", 1.5), ("TimerLogicV2_Diff10_Multiplier", 1.25));
            install.Play(game =>
            {
                game.ReachStartScreen();
                Assert.All(rows, row =>
                {
                    (GlobalGameData.Level, GlobalGameData.TimerEnabled) = (row.Level, row.On);
                    (GlobalGameData.levelDifficulty.diff, GlobalGameData.levelDifficulty.timer) = (row.Diff, row.Own);
                    // With the per-tile switch on, 40 tiles at a multiplier of 1.5 give 60
                    // seconds. With it off, 70 tiles give 201 and 20 give 51, which fits three
                    // seconds a tile less nine. An own timer of 90 wins over both, -1 means there
                    // is none, and the options switch brings all of it to 0.
                    Assert.Equal(row.Seconds, LevelRules.Seconds(row.Tiles));
                });
            });
        }
    }

    [Fact]
    public void Level_one_does_not_count_down_even_with_a_timer_of_its_own()
    {
        // Built by hand because Levels.With is tied to level 30.
        using var install = new Install().AtLevel(1).WithoutInterruptions().Level(1, ("diff", 8), ("timer", 90));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(() => game.BoardIsReady);
            var shown = game.TextOf("TimerText");
            game.Wait(5);
            // The 90 seconds are taken over but stand still, in the data as well as on the screen.
            Assert.Equal((90, shown), (GlobalGameData.timer, game.TextOf("TimerText")));
        });
    }

    [Fact]
    public void A_restart_and_a_win_each_report_their_own_attempt()
    {
        using var install = With(("cardstype", 2), ("movetype", 0));
        install.Play(game =>
        {
            game.ReachLevel();
            var (a, b) = (game.Tiles[0], game.Tiles.First(tile => tile.ID != game.Tiles[0].ID));
            game.TapBoth(a, b);
            // A mismatch leaves the second tile selected; tapping it again clears the selection,
            // so the next two taps form a pair of their own.
            game.Tap(b.Object);
            var taken = game.Tiles.Select(tile => (tile.XPos, tile.YPos)).ToHashSet();
            // Looks for two different tiles with equal pictures that cannot be joined on the
            // present board, for a wrong line rather than a wrong image. It must run before any
            // pair is removed, as that opens new paths; First throws if the deal holds no such
            // pair.
            var (c, d) = game.Tiles.SelectMany(first => game.Tiles.Select(second => (first, second))).First(pair =>
                pair.first != pair.second && pair.first.ID == pair.second.ID
                && !PlainSearch.CanJoin(taken, (pair.first.XPos, pair.first.YPos), (pair.second.XPos, pair.second.YPos)));
            game.TapBoth(c, d);
            game.PlayPair();
            game.PlayPair();
            game.Tap(ButtonOf(BoosterTypes.Hint));
            // Fixes the reported time: 129 - 120 = 9 seconds.
            game.Until(() => GlobalGameData.timer == 120);
            game.Tap(game.Find(PauseButton));
            game.Tap(RestartFromPause);

            // The report names the lower picture first, whichever was tapped first.
            var pictures = $"pack2_{Math.Min(a.ID, b.ID)}/pack2_{Math.Max(a.ID, b.ID)}";
            // Two pairs are 4 of 40 tiles, hence progress=10. Only the first 20 fields are
            // compared; the rest of the report is left open.
            Assert.Equal(
                "level_number=30 result=restart time=9 progress=10 hints_reskin=0 hints_shuffle=0 hints_find=1 wrong_image_rate=25 "
                + "wrong_line_rate=50 asset_type=2 movement=0 bombs_card=0 difficult=8 reason=restart hintoffer_show_count=0 "
                + $"shuffle_show_count=0 reskin_show_count=0 continue=0 video_ads_level_save=none top_wrong_match_1={pictures}",
                string.Join(' ', game.Install.Events("level_finish").Single().Text.Split(' ').Take(20)));

            game.ReachLevel();
            // The new attempt starts from the full 129 seconds, shown as 2:09, and without the
            // stars of the old one.
            Assert.Equal(("2:09", "0", "#30"), (game.TextOf("TimerText"), game.TextOf("StarsScoreText"), game.TextOf("Top/Level")));
            game.ClearBoard();
            game.Until(() => GlobalGameData.CurrentGameState == GlobalGameData.GameStates.Other);
            var win = game.Install.Events("level_finish")[1];
            // Hints and wrong lines of the restarted attempt must not leak into the report of the
            // win.
            Assert.Equal(("win", "100", "0", "0"), (win["result"], win["progress"], win["hints_find"], win["wrong_line_rate"]));
            Assert.Equal(($"{GlobalGameData.mStarsScore}", $"{129 - GlobalGameData.timer}"), (win["stars"], win["time"]));
        });
    }

    [Fact]
    public void The_pause_screen_holds_the_timer_and_the_bomb()
    {
        using var install = With(("bombcardcnt", 1), ("bombtimer", 20));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1.5);
            game.Tap(PauseButton);
            game.Wait(0.1);
            // Read once the pause has taken hold, so it is the value that has to stand still for
            // the next 30 seconds.
            var bomb = game.BombSeconds();
            game.Wait(30);
            Assert.Equal((127, bomb), (GlobalGameData.timer, game.BombSeconds()));
            game.Tap(Resume);
            game.AssertRunning();
            // AssertRunning spends at least 3.5 seconds, so a bomb that is running again must have
            // lost more than 3.
            Assert.True(game.BombSeconds() < bomb - 3);
        });
    }

    // Only a timer switched on during the pause restarts the level.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_through_the_options_goes_on_with_the_level(bool switchTimerOff)
    {
        using var install = With(("timer", 8));
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            var layout = game.Layout();
            game.Tap(PauseButton);
            game.Tap("Options");
            if (switchTimerOff)
                game.Tap("Timer/ToggleBtn");
            game.Tap("OptionsScreen/Ok");
            game.Tap(Resume);
            // Ten seconds outlast the timer of 8: had the countdown gone on unseen, the level
            // would be lost by now. With the timer left on, one second is enough to show that play
            // continues.
            game.Wait(switchTimerOff ? 10 : 1);
            Assert.True(game.BoardIsReady);
            Assert.Equal((layout, 0), (game.Layout(), game.Install.Events("level_finish").Count));
            Assert.Equal(!switchTimerOff, game.IsShown("TimerText"));
        });
    }

    [Theory]
    [InlineData(Resume)]
    [InlineData(RestartFromPause)]
    public void A_pause_during_the_slide_in_leaves_one_timer_running(string wayOut)
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachSlideIn();
            game.Tap(game.Find(PauseButton));
            game.Tap(wayOut);
            game.ReachLevel();
            // A countdown started once by the slide-in and again by the way out of the pause would
            // take more than the four seconds that AssertRunning allows.
            game.AssertRunning();
        });
    }

    [Fact]
    public void A_restart_while_the_display_slides_in_leaves_one_timer_running()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachSlideIn();
            // Calls the restart directly, with no pause screen in between to stop the slide-in
            // first.
            LevelController.Restart();
            game.ReachLevel();
            game.AssertRunning();
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_leaves_finds_the_pause_screen_and_has_lost_no_time(bool duringSlideIn)
    {
        using var install = With();
        install.Play(game =>
        {
            if (duringSlideIn)
                game.ReachSlideIn();
            else
                game.ReachLevel();
            game.SetFocus(false);
            game.Wait(10);
            game.SetFocus(true);
            // Only the first tick has fallen, 129 to 128; the ten seconds away have cost nothing.
            Assert.Equal(128, GlobalGameData.timer);
            game.Tap(Resume);
            game.AssertRunning();

            // Nor is the absence reported as play: the play time runs with the timer.
            game.Tap(PauseButton);
            var counted = 129 - GlobalGameData.timer;
            game.Tap(RestartFromPause);
            // Had the absence been counted as play, the report would show some ten seconds more
            // than the timer has lost.
            Assert.Equal($"{counted}", game.Install.Events("level_finish").Single()["time"]);
        });
    }

    [Theory]
    [InlineData("AddTimeScreen", "time_up", "timer")]
    [InlineData("BombScreen", "bomb", "bombtimer")]
    public void A_loss_that_falls_due_as_a_pause_begins_waits_for_its_end(string popup, string reason, string clock)
    {
        // The clock parameter is the name of the level field that gets 3 seconds, so one body
        // covers both losses.
        using var install = With(("bombcardcnt", 1), (clock, 3));
        install.Play(game =>
        {
            game.ReachLevel();
            // Stops just short of the loss: at the last second of the timer, or within 0.15
            // seconds of the bomb.
            game.Until(() => GlobalGameData.timer == 1 || game.BombSeconds() < 0.15f);
            game.Tap(game.Find(PauseButton));
            // Longer than what is left on either clock, so a clock that ran on behind the pause
            // screen would bring up its popup.
            game.Wait(3);
            Assert.False(game.IsShown(popup));
            game.Tap(Resume);
            game.Tap(popup + "/Restart");
            game.ReachLevel();
            var report = game.Install.Events("level_finish").Single();
            Assert.Equal(("lose", reason), (report["result"], report["reason"]));
            // A loss does not move the player on to another level, and the new attempt is not held
            // by the pause of the old one.
            Assert.Equal((Number, false), (GlobalGameData.level, GlobalGameData.Pause));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_counts_toward_the_achievements(bool mistake)
    {
        // The rows read from the top, so the bomb is on the left c at (1, 3), and the two a tiles
        // lie diagonally at (1, 2) and (2, 1). The stored streak of 1 lets the test tell a
        // continued streak, 2, from a broken one, 0.
        using var install = Sketch.Resuming("cc.../ab.../ba...", bombs: 1, bombAt: (1, 3), bombSecs: 20)
            .Store("savedata_Levels_without_mistakes_inarow", 1);
        install.Play(game =>
        {
            game.ReachLevel();
            var wrongMoves = 0;
            game.The<LevelController>().OnGameWrongMoveEvent += () => wrongMoves++;
            // Different pictures are no mistake; equal ones without a path are.
            game.TapTiles((1, 3), (1, 2), mistake ? (2, 1) : (1, 2));
            foreach (var booster in new[] { BoosterTypes.Hint, BoosterTypes.Shuffle, BoosterTypes.ImageSet, BoosterTypes.Hint })
                game.Tap(ButtonOf(booster));
            game.ClearBoard();
            game.Until(() => game.IsShown("FinishScreenV2"));

            var faultless = mistake ? 0 : 1;
            (string Name, int Count)[] expected =
            [
                ("Levels_Total", 1), ("Puzzle_Peaces_total", 3), ("Defuse_bombs_total", 1), ("Use_N_Hints_total", 2),
                ("Use_N_Shuffles_total", 1), ("Use_N_Reskins_total", 1), ("Use_All_boosters_in_one_level", 2),
                ("Levels_without_mistakes", faultless), ("Levels_without_mistakes_inarow", 2 * faultless),
            ];
            Assert.Equal(expected, expected.Select(row => (row.Name, Preferences.GetInt("savedata_" + row.Name))));
            Assert.Equal(1 - faultless, wrongMoves);
        });
    }

    [Fact]
    public void A_restart_from_code_deals_again_and_still_leads_to_the_win()
    {
        using var install = Sketch.Resuming("aa", bombs: 1, bombAt: (1, 1), bombSecs: 20);
        install.Play(game =>
        {
            game.ReachLevel();
            LevelController.Restart();
            game.ReachLevel();
            // The deal has replaced the two saved tiles by 40, and the bomb that went with them
            // does not count as defused.
            Assert.Equal((40, 0), (game.Tiles.Count, Preferences.GetInt("savedata_Defuse_bombs_total")));
            game.ClearBoard();
            game.Until(() => game.IsShown("FinishScreenV2"));
        });
    }

    [Fact]
    public void A_resting_level_allocates_nothing_between_the_ticks_of_its_timer()
    {
        // A level of its own difficulty rather than the usual 8; the two seconds of waiting below
        // let the work of starting up finish before anything is measured.
        using var install = With(("diff", 10));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(2);
            var allocatingFrames = 0;
            for (var frame = 0; frame < 180; frame++)
            {
                // The byte count covers the current thread only, so the frame has to run on the
                // thread of the test. Taking the timer along lets frames in which it ticks be
                // excused, as those may allocate.
                var (bytes, timer) = (GC.GetAllocatedBytesForCurrentThread(), GlobalGameData.timer);
                game.Frame();
                allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > bytes && timer == GlobalGameData.timer ? 1 : 0;
            }
            Assert.Equal(0, allocatingFrames);
        });
    }
}
