namespace corvenna.game.gameplay;

/// <summary>What a level's clocks wait for.</summary>
internal static class LevelWaits
{
    public static readonly Wait OneSecond = Wait.Seconds(1);
    public static readonly Wait Unpaused = Wait.Until(() => !GlobalGameData.Pause);
}
