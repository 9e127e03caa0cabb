namespace Zindle.Playtest;

// The usual ways through the game, for an installation made with Install.AtLevel.
public sealed partial class GameDriver
{
    public void ReachStartScreen() => Until(() => CanTap("StartPauseScreenV2/Play"));

    /// <summary>Presses Play where it is asked for, and waits until the level runs.</summary>
    public void ReachLevel() => Until(() =>
    {
        if (CanTap("StartPauseScreenV2/Play"))
            Tap("StartPauseScreenV2/Play");
        return GlobalGameData.CurrentGameState == GlobalGameData.GameStates.InGame && !StartPauseScreenV2.IsShowing;
    });
}
