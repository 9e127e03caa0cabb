namespace Zindle.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Wins the next level and waits until the level-won screen has come to rest.</summary>
    public void ReachWonScreen()
    {
        ReachLevel();
        ClearBoard();
        Until(() => CanTap("FinishScreenV2/Continue"));
        Wait(0.6);
    }

    /// <summary>Presses the multiply button when its cursor is over a zone of that multiplier.</summary>
    public void PickMultiplier(int multiplier)
    {
        // Pressed on entering the zone: the tap lands a frame later.
        var panel = The<FinishScreenMultiplyPanel>();
        Until(() => panel.SelectedMultiplier != multiplier);
        Until(() => panel.SelectedMultiplier == multiplier);
        Tap(Find("FinishScreenV2/Multiply"));
    }
}
