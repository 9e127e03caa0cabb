/*
 * Stores the player's progress in Preferences and brings it back at the next start. SaveData
 * writes the level number, chest and boosters, and inside a level also its record, stars and
 * timer. Init calls getSavedData twice: the first pass sets the level, and the second puts the
 * saved values on the record that Init has loaded afresh in between.
 */
namespace corvenna;

public static partial class GlobalGameData
{
    private const string GameStateKey = "cnorvenna_quelmo_game_state";
    private const string LevelKey = "cnorvenna_quelmo_level";
    private const string DiffKey = "cnorvenna_quelmo_diff";
    private const string CardsTypeKey = "cnorvenna_quelmo_level_cardstype";
    private const string BombCountKey = "cnorvenna_quelmo_level_bombcardscnt";
    private const string MoveTypeKey = "cnorvenna_quelmo_level_movetype";
    private const string StarsKey = "corvenna_quelmo_stars";
    private const string TimerKey = "corvenna_quelmo_timer";

    /// <summary>Saves the progress in one commit. For the level-won screen the next level is saved, before the number changes.</summary>
    public static void SaveData(bool forFinishScreen)
    {
        // The scripted level 0 stores nothing, so whatever was saved before stays.
        if (level == 0)
            return;
        Preferences.SetInt(GameStateKey, (int)CurrentGameState);
        Preferences.SetInt(LevelKey, forFinishScreen ? level + 1 : level);
        StoreChestProgress();
        StoreBoosters();
        if (CurrentGameState == GameStates.InGame)
        {
            Preferences.SetInt(DiffKey, levelDifficulty.GetDiff());
            Preferences.SetInt(CardsTypeKey, levelDifficulty.GetCardsType());
            Preferences.SetInt(BombCountKey, levelDifficulty.GetBombCardCnt());
            Preferences.SetInt(MoveTypeKey, levelDifficulty.GetMoveType());
            Preferences.SetInt(StarsKey, mStarsScore);
            Preferences.SetInt(TimerKey, timer);
        }
        Preferences.Save();
    }

    public static void getSavedData()
    {
        // InGame is 0, so null has to stand for nothing saved; a default of 0 would make a first
        // run resume a level.
        if (Preferences.FindInt(GameStateKey) is not { } state)
            return;
        RestoreGameMode |= (GameStates)(byte)state == GameStates.InGame;
        CurrentGameState = GameStates.Other;
        // A new number makes the setter load a record and zero the stars, so this precedes
        // restoring both. On Init's second pass the number is unchanged and the setter does
        // nothing.
        Level = Preferences.GetCount(LevelKey);
        lastProgress = Preferences.GetCount(ChestProgressKey);
        RestoreBoosters();
        if (!RestoreGameMode)
            return;
        if (!SavesDisabled || DontUpdateLevelDiffOnRestart)
            RestoreLevelRecord();
        if (!SavesDisabled)
        {
            StarsScore = Preferences.GetCount(StarsKey);
            Timer = Preferences.GetCount(TimerKey);
        }
    }

    public static void DebugSetNewLevel(int newlevel)
    {
        Level = newlevel;
        foreach (var key in new[] { DiffKey, BombCountKey, CardsTypeKey, MoveTypeKey })
            Preferences.Delete(key);
        // The next start then resumes no level and leaves the stored stars and timer unread.
        // SaveInt commits this and the deletions along with the number.
        Preferences.SetInt(GameStateKey, (int)GameStates.Other);
        SaveInt(LevelKey, newlevel);
    }

    private static void RestoreLevelRecord()
    {
        // The difficulty key vouches for all four values: without it the record stays as loaded.
        if (Preferences.FindCount(DiffKey) is not { } diff)
            return;
        // The values were saved as the player's cohort saw them, so every cohort is to see them again: a picture set
        // changed in play is stored as the one on screen, and the record's own variants would deal another.
        var record = levelDifficulty;
        record.diff = record.diff_B = record.diff_C = diff;
        record.cardstype = record.cardstype_B = record.cardstype_C = Preferences.GetCount(CardsTypeKey);
        record.bombcardcnt = record.bombcardcnt_B = record.bombcardcnt_C = Preferences.GetCount(BombCountKey);
        record.movetype = record.movetype_B = record.movetype_C = Preferences.GetCount(MoveTypeKey);
    }

    /// <summary>
    /// SpecifyKind labels the time as UTC without shifting it: 12:00 stays 12:00.
    /// </summary>
    private static DateTime? StoredUtcDate(string key, DateTime? latest = null) =>
        (latest is { } last ? Preferences.GetDateAtMost(key, last) : Preferences.GetDate(key)) is { } date
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : null;

    private static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void SaveDate(string key, DateTime value)
    {
        Preferences.SetDate(key, value);
        Preferences.Save();
    }
}
