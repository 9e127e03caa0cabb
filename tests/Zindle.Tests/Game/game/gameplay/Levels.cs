/*
 * Gives the level tests their common starting point, button paths and readings. With prepares
 * level 30 at difficulty 8 and puts the caller's fields after it, so a test that passes its own
 * diff relies on the later entry taking effect. The extension methods drive a running game and
 * need it at the right stage: ReachSlideIn starts from the start screen, AssertRunning from a
 * level in play.
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

/// <summary>Shorthand for tests of a running level.</summary>
internal static class Levels
{
    public const int Number = 30;
    public const string PauseButton = "InLevelDisplay/Pause";
    public const string Resume = "StartPauseScreenV2/Play";
    public const string RestartFromPause = "StartPauseScreenV2/Restart";

    /// <summary>A returning player whose next level has 40 tiles and these fields.</summary>
    public static Install With(params (string Name, object Value)[] fields) =>
        new Install().AtLevel(Number).WithoutInterruptions().Level(Number, [("diff", 8), .. fields]);

    /// <summary>
    /// Sets the level again along with the stocks, so it would move an install from another level
    /// to 30.
    /// </summary>
    public static Install WithStocks(this Install install, int each) => install.AtLevel(Number, each, each, each);

    /// <summary>
    /// The image set's button is called Images; the others carry the enum's name, as in
    /// Boosters/Hint.
    /// </summary>
    public static string ButtonOf(BoosterTypes booster) => "Boosters/" + (booster == BoosterTypes.ImageSet ? "Images" : booster);

    /// <summary>
    /// Sorted, so that two boards compare equal whatever the order of their tile lists; a bomb on
    /// picture 2 at (1, 3) reads 1,3:2*.
    /// </summary>
    public static string Layout(this GameDriver game) =>
        string.Join(' ', game.Tiles.Select(tile => $"{tile.XPos},{tile.YPos}:{tile.ID}{(tile.IsBombCell ? "*" : "")}").Order());

    /// <summary>
    /// Throws unless exactly one tile carries a bomb.
    /// </summary>
    public static float BombSeconds(this GameDriver game) => game.Tiles.Single(tile => tile.IsBombCell).bombObj.CurTimer;

    public static void ReachSlideIn(this GameDriver game)
    {
        game.Tap(Resume);
        game.Until(() => game.CanTap(PauseButton));
        Assert.Equal(GlobalGameData.GameStates.Other, GlobalGameData.CurrentGameState);
    }

    /// <summary>Nothing holds the level up: the timer loses one second a second and the boosters can be pressed.</summary>
    public static void AssertRunning(this GameDriver game)
    {
        game.Until(() => !GlobalGameData.Pause && game.BoardIsReady && Enum.GetValues<BoosterTypes>().Select(ButtonOf).All(game.CanTap), 5);
        var before = GlobalGameData.timer;
        // Waiting for a tick first lines the check up with the clock: that tick and three more
        // within 3.5 seconds make exactly 4.
        game.Until(() => GlobalGameData.timer < before, 2);
        game.Wait(3.5);
        Assert.Equal(before - 4, GlobalGameData.timer);
    }

    public static void TapBoth(this GameDriver game, cell first, cell second)
    {
        game.Tap(first.Object);
        game.Tap(second.Object);
    }
}
