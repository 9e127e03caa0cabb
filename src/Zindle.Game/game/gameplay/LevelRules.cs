using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

/// <summary>What the current level's record means for the board's size and the countdown.</summary>
public static class LevelRules
{
    public const int FirstTimedLevel = 2;

    public static bool TimerIsSwitchedOff => TimerToggleActive && !TimerEnabled;

    /// <summary>The board's stage type.</summary>
    public static int Stage() => levelDifficulty.GetDiff() switch
    {
        LevelDiff.SmallestDiff => 0,
        10 => 2,
        12 => 3,
        14 => 4,
        _ => 1,
    };

    /// <summary>The time for a full board of that many tiles; 0 for no countdown.</summary>
    public static int Seconds(int tiles)
    {
        if (TimerIsSwitchedOff)
            return 0;
        if (levelDifficulty.GetTimer() is not LevelDiff.ComputedTimer and var own)
            return own;
        if (level < FirstTimedLevel)
            return 0;
        var diff = levelDifficulty.GetDiff();
        return TimerLogicV2_Active && SecondsPerTile(diff) is { } perTile ? (int)MathF.Round(perTile * tiles) : 2 * diff * diff + 1;
    }

    private static float? SecondsPerTile(int diff) => diff switch
    {
        LevelDiff.SmallestDiff => 1,
        8 => TimerLogicV2_Diff8_Multiplier,
        10 => TimerLogicV2_Diff10_Multiplier,
        12 => TimerLogicV2_Diff12_Multiplier,
        14 => TimerLogicV2_Diff14_Multiplier,
        _ => null,
    };
}
