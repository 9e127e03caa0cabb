namespace corvenna.modules.achieves;

/// <summary>The names are part of storage keys and are reported to analytics.</summary>
public enum AchieveTypes
{
    Levels_Total,
    Use_All_boosters_in_one_level,
    Use_N_Hints_total,
    Use_N_Shuffles_total,
    Use_N_Reskins_total,
    Retention,
    Levels_Today,
    Puzzle_Peaces_total,
    Levels_without_mistakes,
    Levels_without_mistakes_inarow,
    win_level_1sec_remain,
    Get_N_Daily_Rewards,
    Defuse_bombs_total,
    get_X5_modifier,
}
