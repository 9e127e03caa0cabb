/*
 * Checks what a level keeps when the game is left and started again, and what it must drop. A test
 * plays some way in a first Play, notes the layout, stars and timer, and compares them in a later
 * Play on the same install, whose store carries the state across. Between runs a test may alter
 * that store, the window size or nothing at all. PlayAWhile supplies a board worth saving, and
 * AssertFreshLevel recognises one dealt anew. A callback that returns lets the game close
 * normally, while some tests end the run through Kill.
 */
using Microsoft.Data.Sqlite;
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class LevelSavingTests
{
    [Fact]
    public void A_level_comes_back_as_it_was_even_after_runs_that_never_reached_play()
    {
        using var install = With(("bombcardcnt", 3), ("bombtimer", 100), ("movetype", 1));
        var (layout, stars, timer, bomb) = ("", 0, 0, 0f);
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            game.PlayPair();
            game.Wait(5);
            (layout, stars, timer, bomb) = (game.Layout(), GlobalGameData.mStarsScore, GlobalGameData.timer, game.BombSeconds());
        });
        // Two runs that stop short of play, one at the start screen and one paused during the
        // slide-in. Neither may replace the saved level with its own unplayed state.
        install.Play(game => game.ReachStartScreen());
        install.Play(game =>
        {
            game.ReachSlideIn();
            game.Tap(game.Find(PauseButton));
        });
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal((layout, $"{stars}", timer), (game.Layout(), game.TextOf("StarsScoreText"), GlobalGameData.timer));
            // The bomb may have lost up to 1.5 seconds by the time it is read, but must not have
            // gained any.
            Assert.InRange(game.BombSeconds(), bomb - 1.5f, bomb);
            Assert.True(game.Tiles[^1].IsBombCell, "Another tile is drawn over the bomb's countdown.");
            game.AssertRunning();
        });
        // Guards the comparison above: with no stars won and the full 129 seconds left, a fresh
        // level could pass for a restored one.
        Assert.True(stars > 0 && timer < 129);
        Assert.Equal("game_closed", install.Events("level_finish")[0]["result"]);
    }

    [Theory]
    [InlineData(CohortTypes.A)]
    [InlineData(CohortTypes.B)]
    [InlineData(CohortTypes.C)]
    public void A_new_picture_set_comes_back_after_a_restart_in_every_cohort(CohortTypes cohort)
    {
        // The three cohorts get different picture settings, 1, 2 and 3, so reading another
        // cohort's field on the way back would show up as another pack.
        using var install = With(("cardstype", 1), ("cardstype_B", 2), ("cardstype_C", 3), ("movetype", 0))
            .Config(("ConfigVersion", 0), ("LevelsConfig", 1))
            .Store("corvenna_quelmo_app_ver", "1.0.0")
            .Store("corvenna_quelmo_cohortmain_selectedgroup", 6)
            .Store("corvenna_quelmo_cohortmain_type", (int)cohort);
        var (layout, pictures) = ("", "");
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap(ButtonOf(BoosterTypes.ImageSet));
            game.AssertRunning();
            (layout, pictures) = (game.Layout(), Pictures(game));
        });
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal((layout, pictures), (game.Layout(), Pictures(game)));
            game.Tap(game.Find(PauseButton));
            game.Tap(RestartFromPause);
        });
        // What is left of the pack's name is what the report calls asset_type. The closed run and
        // the restart after it must both name the pack that the booster brought, not the one the
        // level was dealt with.
        var shown = pictures.Replace("packCollection", "");
        Assert.Equal(
            $"game_closed:{shown} restart:{shown}",
            string.Join(' ', install.Events("level_finish").Select(finish => $"{finish["result"]}:{finish["asset_type"]}")));
    }

    // A 9:16 window deals five columns, a 1:2 one four, and a wide one five again.
    [Theory]
    [InlineData(540, 960, 600, 1200, 32)]
    [InlineData(600, 1200, 540, 960, 40)]
    [InlineData(600, 1200, 1280, 720, 40)]
    public void A_board_comes_back_in_its_own_shape_in_a_window_of_another(int width, int height, int newWidth, int newHeight, int fresh)
    {
        using var install = With();
        install.Size = new(width, height);
        var (layout, stars, timer) = ("", "", 0);
        install.Play(game =>
        {
            PlayAWhile(game);
            (layout, stars, timer) = (game.Layout(), game.TextOf("StarsScoreText"), GlobalGameData.timer);
        });
        install.Size = new(newWidth, newHeight);
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal((layout, stars, timer), (game.Layout(), game.TextOf("StarsScoreText"), GlobalGameData.timer));
            // Half a tile beyond the outer ones: that is how far the stars on the ring reach. A board in a grid of
            // another shape would leave a column empty beside it.
            var corners = game.Tiles
                .SelectMany(tile => new[] { -87f, 261f }.Select(reach => tile.Object.ToWorld(new Vector2(reach)))).ToList();
            // The smallest and largest coordinates over all tile corners give the rectangle that
            // the board covers, to be compared with the room it has.
            var (least, most, room) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), Stage.BoardRoom);
            var slack = Vector2.Min(least - room.Min, room.Max - most);
            // The smaller gap must be zero: the board touches the room in its tighter direction
            // and sticks out in neither. A negative value would mean overflow, a positive one a
            // board scaled too small.
            Assert.Equal(0, Math.Min(slack.X, slack.Y), tolerance: 0.5);
            Assert.Equal(room.Center.X, (least.X + most.X) / 2, tolerance: 0.5);
            game.AssertRunning();

            game.PlayPair();
            game.Tap(game.Find(PauseButton));
            game.Tap(RestartFromPause);
            game.ReachLevel();
            // After a restart the saved shape no longer counts, and the deal follows the present
            // window: four columns of eight make 32 tiles, five make 40.
            Assert.Equal(fresh, game.Tiles.Count);
        });
        // One pair of the tiles that the restored board began with.
        var progress = (int)MathF.Round(200f / layout.Split(' ').Length);
        // Progress counts from the restored board, not from the deal. Of 40 tiles 38 come back, so
        // the pair played next gives 200 / 38 = 5.26, reported as 5; of 32 tiles 30 come back,
        // which gives 6.67 and so 7.
        Assert.Equal($"game_closed restart:{progress}", string.Join(' ', install.Events("level_finish").Select(finish =>
            finish["result"] == "restart" ? $"restart:{finish["progress"]}" : finish["result"])));
    }

    [Fact]
    public void A_board_never_reaches_the_disk_without_its_stars_and_timer()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            // A second connection to the game's own store plants the trigger while the game runs,
            // so that the next save is cut off halfway.
            using var store = new SqliteConnection($"Data Source={Path.Combine(install.DataFolder, "prefs.db")};Pooling=false");
            store.Open();
            using var refusal = store.CreateCommand();
            // FAIL stops the statement but does not roll back the work done before it. A board
            // written separately from the timer would therefore stay in the store, and the final
            // assertion would find it.
            refusal.CommandText =
                "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN new.key = 'corvenna_quelmo_timer' BEGIN SELECT RAISE(FAIL, 'cut'); END";
            refusal.ExecuteNonQuery();
            game.Tap(PauseButton);
            game.Kill();
        });
        Assert.DoesNotContain("corvenna_quelmo_cells", install.Stored().Keys);
    }

    [Fact]
    public void A_board_that_cannot_be_restored_gets_a_full_timer_and_no_stars()
    {
        using var install = With();
        install.Play(PlayAWhile);
        // Only the cells are spoilt. The stars and timer of the same save are still readable, and
        // must be dropped along with the board they belonged to.
        install.Store("corvenna_quelmo_cells", "{broken").Play(AssertFreshLevel);
    }

    [Fact]
    public void A_restored_level_has_no_countdown_once_the_timer_is_switched_off()
    {
        using var install = With();
        install.Play(PlayAWhile);
        install.Store("corvenna_timer_on", 0).Play(game =>
        {
            game.ReachLevel();
            // The board is the saved one, 40 tiles less the pair played, but its saved seconds are
            // not taken over.
            Assert.Equal((38, 0), (game.Tiles.Count, GlobalGameData.timer));
        });
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("time-up")]
    [InlineData("win")]
    public void A_board_saved_at_a_pause_does_not_outlive_its_attempt(string ending)
    {
        // A win leads on to the next level, so that one gets the same difficulty; AssertFreshLevel
        // can then expect 40 tiles and 129 seconds after any of the endings.
        using var install = With().Level(Number + 1, ("diff", 8));
        install.Play(game =>
        {
            PlayAWhile(game);
            game.Tap(PauseButton);
            game.Tap(ending == "restart" ? RestartFromPause : Resume);
            if (ending == "time-up")
                GlobalGameData.Timer = 1;
            if (ending == "win")
                game.ClearBoard();
            // Leaving the playing state marks the end of the attempt. The run is killed two frames
            // later, so the old save must be gone by then.
            game.Until(() => GlobalGameData.CurrentGameState == GlobalGameData.GameStates.Other);
            game.Frames(2);
            game.Kill();
        });
        install.Play(AssertFreshLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_while_the_last_pair_vanishes_keeps_the_win_and_counts_it_once(bool closes)
    {
        // Two equal tiles at either end of one row: a single move wins. The chest threshold of
        // 1000 lies far above the 105 points at most that are won here, 5 plus the saved 100
        // seconds.
        using var install = Sketch.Resuming("a...a").Config(("ProgressPointsForChestReward", 1000));
        var points = 0;
        install.Play(game =>
        {
            game.ReachLevel();
            game.TapTiles((1, 1), (5, 1));
            if (!closes)
            {
                game.SetFocus(false);
                game.Until(() => game.IsShown("FinishScreenV2"));
            }
            // Read right after the winning move or its finish screen; a win counted twice would
            // store about double this.
            points = 5 + GlobalGameData.timer;
        });
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal((13, points), (GlobalGameData.level, GlobalGameData.lastProgress));
        });
    }

    // The pack of the tiles' pictures, the same for every tile.
    private static string Pictures(GameDriver game) =>
        string.Join(' ', game.Tiles.Select(tile => tile.Object.Find<Image>()!.Sprite!.Name.Split('/')[0]).Distinct());

    /// <summary>
    /// Leaves a state that differs from a fresh one in tiles, stars and timer, so a lost save
    /// cannot go unnoticed.
    /// </summary>
    private static void PlayAWhile(GameDriver game)
    {
        game.ReachLevel();
        game.PlayPair();
        game.Wait(3);
    }

    private static void AssertFreshLevel(GameDriver game)
    {
        game.ReachLevel();
        Assert.Equal((40, 129, "0"), (game.Tiles.Count, GlobalGameData.timer, game.TextOf("StarsScoreText")));
    }
}
