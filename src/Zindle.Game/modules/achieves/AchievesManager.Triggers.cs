/*
 * Turns game events into saved counters. Triggers go through IncrementSaveDataVal or ResetStage to
 * SetCounter, which stores the value with the current time, updates the model's entry and raises
 * OnUpdateEvent. Counted ends that path early while achievements are off or the kind is not
 * configured. The stored time drives Retention and Levels_Today, so their days must be compared
 * before anything is written.
 */
using static corvenna.modules.achieves.AchieveTypes;

namespace corvenna.modules.achieves;

public static partial class AchievesManager
{
    private const string TimeKeyEnding = "_dt";

    public static void TriggerLevelFinish(bool withoutMistakes)
    {
        IncrementSaveDataVal(Levels_Total);
        if (Counted(Levels_Today) is { IsStageFull: false })
        {
            // Must precede the increment, which stamps today's date and would hide that the saved
            // count is from another day.
            ForgetOtherDaysLevels();
            IncrementSaveDataVal(Levels_Today);
        }
        if (withoutMistakes)
        {
            IncrementSaveDataVal(Levels_without_mistakes);
            IncrementSaveDataVal(Levels_without_mistakes_inarow);
        }
        if (GlobalGameData.timer == 1)
            IncrementSaveDataVal(win_level_1sec_remain);
    }

    public static void TriggerMistakes() => ResetStage(Levels_without_mistakes_inarow);
    public static void TriggerUseAllBoostersInOneLevel() => IncrementSaveDataVal(Use_All_boosters_in_one_level);
    public static void TriggerUseNHints(int usedHints) => IncrementSaveDataVal(Use_N_Hints_total, usedHints);
    public static void TriggerUseNShuffles(int usedShuffles) => IncrementSaveDataVal(Use_N_Shuffles_total, usedShuffles);
    public static void TriggerUseNReskin(int usedReskins) => IncrementSaveDataVal(Use_N_Reskins_total, usedReskins);
    public static void TriggerDefuseBombs(int bombsCnt) => IncrementSaveDataVal(Defuse_bombs_total, bombsCnt);
    public static void TriggerPuzzlePieces(int foundPieces) => IncrementSaveDataVal(Puzzle_Peaces_total, foundPieces);
    public static void TriggerGetX5Modifier() => IncrementSaveDataVal(get_X5_modifier);
    public static void TriggerGetNDailyRewards() => IncrementSaveDataVal(Get_N_Daily_Rewards);

    /// <summary>Counts today once; a calendar day without play starts the current stage over.</summary>
    public static void TriggerCheckRetention()
    {
        ForgetOtherDaysLevels();
        if (Counted(Retention) is not { IsStageFull: false })
            return;
        // Kept in a local because ResetStage stamps today's date. With stages of 3 and 5 and a
        // counter of 5, a gap of three days takes it back to 3 and then counts today, giving 4. A
        // gap of 0 means today is counted already.
        var days = DaysSinceLastWrite(Retention);
        if (days > 1)
            ResetStage(Retention);
        if (days > 0)
            IncrementSaveDataVal(Retention);
    }

    private static void ForgetOtherDaysLevels()
    {
        if (DaysSinceLastWrite(Levels_Today) != 0)
            ResetStage(Levels_Today);
    }

    /// <summary>Null while achievements are off, and for a kind that is not configured: neither is counted.</summary>
    private static AchievementsData? Counted(AchieveTypes kind) => IsActive ? AchievesModel.Find(kind) : null;

    private static void IncrementSaveDataVal(AchieveTypes savetype, int addVal = 1)
    {
        if (addVal > 0 && Counted(savetype) is { } data)
            SetCounter(data, GetSaveData(savetype) + addVal);
    }

    /// <summary>Takes back the progress inside the current stage, never a completed stage.</summary>
    private static void ResetStage(AchieveTypes achieveType)
    {
        // A full last stage is left alone. With stages of 3 and 5, a counter of 6 falls back to 3.
        if (Counted(achieveType) is { IsStageFull: false } data)
            SetCounter(data, data.GetCurrentStageAbsoluteStartValue());
    }

    private static void SetCounter(AchievementsData data, int val)
    {
        // Saving and updating come before the event, so that listeners such as AchieveMenuIcon
        // read the new state from the model.
        SaveData(KeyOf(data.AchieveType), val);
        data.UpdateCompletedCount(val);
        OnUpdateEvent?.Invoke();
    }

    private static string KeyOf(AchieveTypes kind) => $"savedata_{kind}";

    private static int GetSaveData(AchieveTypes savetype) => Preferences.GetCount(KeyOf(savetype));

    /// <summary>
    /// Without a stored date the answer is yesterday, so the first check of Retention finds a gap
    /// of one day and counts it without a reset.
    /// </summary>
    private static DateTime GetSaveDataTime(AchieveTypes savetype) =>
        Preferences.GetDateAtMost(KeyOf(savetype) + TimeKeyEnding, Clock.Now) ?? Clock.Now.AddDays(-1);

    /// <summary>
    /// Counts calendar days, not spans of 24 hours: from 23:50 to 00:10 is 1.
    /// </summary>
    private static int DaysSinceLastWrite(AchieveTypes kind) => (Clock.Now.Date - GetSaveDataTime(kind).Date).Days;

    private static void SaveData(string key, int val)
    {
        Preferences.SetInt(key, val);
        Preferences.SetDate(key + TimeKeyEnding, Clock.Now);
        Preferences.Save();
    }
}
