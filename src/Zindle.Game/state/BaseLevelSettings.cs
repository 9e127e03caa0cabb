/*
 * Draws a generated level's difficulty, move type and bomb count from weighted lists. Each
 * Calculate method lets ForCohort choose the list, turns its entries into pairs of value and
 * weight, and gives them to WeightedDraw.Pick.
 */
namespace corvenna;

/// <summary>The odds from which levels beyond the authored ones are generated.</summary>
public sealed class BaseLevelSettings
{
    public List<DiffWeight> diffs = [], diffs_B = [], diffs_C = [];
    public List<MoveTypeWeight> movetypes = [], movetypes_B = [], movetypes_C = [];
    public List<BombWeight> bombs = [], bombs_B = [], bombs_C = [];

    /// <summary>Some cohort's draw can give a generated level a bomb.</summary>
    public bool MayHaveBombs => new[] { bombs, bombs_B, bombs_C }.Any(list => list.Any(entry => entry is { bomb_count: > 0, weight: > 0 }));

    public int CalculateBaseDiff() =>
        WeightedDraw.Pick(ForCohort(diffs, diffs_B, diffs_C).Select(entry => (entry.id, entry.weight)), LevelDiff.SmallestDiff);

    public int CalculateBaseMoveType() =>
        WeightedDraw.Pick(ForCohort(movetypes, movetypes_B, movetypes_C).Select(entry => (entry.id, entry.weight)), 0);

    public int CalculateBombsCount() =>
        WeightedDraw.Pick(ForCohort(bombs, bombs_B, bombs_C).Select(entry => (entry.bomb_count, entry.weight)), 0);

    /// <summary>
    /// A cohort's own list wins only while the switch is on and the list has entries. With the
    /// switch on, a player in B whose diffs_B is empty draws from diffs, and a player in A gets the
    /// base list either way.
    /// </summary>
    private static List<T> ForCohort<T>(List<T> baseList, List<T> forB, List<T> forC) =>
        GlobalGameData.BaseLevelWeightsCohortEnabled && GlobalGameData.mCurCohortType.Choose(baseList, forB, forC) is { Count: > 0 } own
            ? own
            : baseList;

    public abstract class IdWeight
    {
        public int id, weight;
    }

    public sealed class DiffWeight : IdWeight;

    public sealed class MoveTypeWeight : IdWeight;

    public sealed class BombWeight
    {
        public int bomb_count, weight;
    }
}
