/*
 * Checks the life of a bomb on a resumed board: how its timer runs and pauses, what defusing it
 * sets off, and when it blasts. The sketch places the first bomb and its remaining seconds, and
 * Running looks up the current one anew at each call, because the bomb may have moved to another
 * tile or be gone.
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class BombTests
{
    /// <summary>
    /// Null when no tile carries a bomb.
    /// </summary>
    private static bomb? Running(GameDriver game) => game.Tiles.Find(tile => tile.IsBombCell)?.bombObj;

    [Fact]
    public void Each_defused_bomb_lights_the_next_until_the_levels_bombs_are_used_up()
    {
        using var install = Sketch.Resuming("cc.dd/aa.bb", bombs: 2, bombAt: (1, 1), bombSecs: 7.3f);
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            // The next bomb starts from its full 20 seconds and does not inherit the 7.3 that the
            // first one had left.
            Assert.InRange(Running(game)!.CurTimer, 19, 20);
            game.PlayPair();
            Assert.Null(Running(game));
        });
    }

    [Fact]
    public void A_bomb_waits_during_a_pause_and_goes_off_on_time()
    {
        using var install = Sketch.Resuming("aa", bombs: 2, bombAt: (1, 1), bombSecs: 10);
        install.Play(game =>
        {
            game.ReachLevel();
            var blasts = 0;
            // Restores the same board again, this time with a callback of the test's own that
            // counts blasts.
            game.Board.InitLevel(1, true, null, null, () => blasts++);
            game.Wait(5.05);
            GlobalGameData.Pause = true;
            game.Wait(30);
            // 4.95 seconds are left and shown as 5; the 30 seconds of pause must not count.
            Assert.Equal("5", game.TextOf("bomb/Seconds"));
            GlobalGameData.Pause = false;
            // With 5.05 before the pause this makes 9.9 of the bomb's 10 seconds. The next 0.1
            // completes them.
            game.Wait(4.85);
            Assert.Equal(0, blasts);
            game.Wait(0.1);
            Assert.Equal(1, blasts);
            Assert.Null(Running(game));
        });
    }

    [Fact]
    public void A_bomb_matched_at_the_last_moment_does_not_go_off_and_is_not_saved_as_still_to_come()
    {
        using var install = Sketch.Resuming("aa.bb", bombs: 1, bombAt: (1, 1), bombSecs: 3);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(() => Running(game)!.CurTimer <= 0.2f);
            // The match comes with at most 0.2 seconds left, less than the wait below, so a timer
            // that ran on would blast. The b's keep the level from being won meanwhile.
            game.TapTiles((1, 1), (2, 1));
            game.Board.SaveData();
            Assert.Equal(0, Preferences.GetInt(Sketch.SavedBombsKey));
            game.Wait(2);
            Assert.Equal(GlobalGameData.GameStates.InGame, GlobalGameData.CurrentGameState);
        });
    }
}
