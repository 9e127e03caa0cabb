namespace corvenna;

public static partial class GlobalGameData
{
    private const string ChestProgressKey = "corvenna_quelmo_lastprogress";
    private const string ChestSizeKey = "savedata_max_progress_points";
    private const string ChestsReceivedKey = "savedata_chest_received";

    // Saved with a chest's reward and gone once the chest is counted, so that a run that is closed in between leaves it to the next.
    private const string ChestUncountedKey = "savedata_chest_uncounted";

    private static bool sChestIsUnopened;

    // The points of a level that found the chest full already, left over from a run that was closed before it opened.
    private static int sPointsForNextChest;

    /// <summary>The chest progress of the last won level; all zero before the first.</summary>
    public static ProgressData curProgressData { get; } = new();

    /// <summary>Chest points carried into the next won level.</summary>
    public static int lastProgress { get; set; }

    public static ProgressData CurrentProgressData => curProgressData;
    public static int ReceivedChests => Preferences.GetCount(ChestsReceivedKey);

    /// <summary>The points that fill the chest.</summary>
    public static int MAX_PROGRESS_VAL =>
        ProgressPointsForChestReward_V2_Active && Preferences.FindCount(ChestSizeKey) is { } grown
            ? grown
            : ProgressPointsForChestReward;

    public static ProgressData SetNewProgress()
    {
        curProgressData.CurProgress = lastProgress;
        AddLevelPoints(multiplier: 1);
        return curProgressData;
    }

    public static void MultiplyProgress(int multiplier)
    {
        AddLevelPoints(multiplier);
        StoreChestProgress();
        Preferences.Save();
    }

    /// <summary>The progress score that analytics reports; it counts the timer whatever the timer setting.</summary>
    public static int GetNewProgress() => Math.Min(lastProgress + mStarsScore + timer, MAX_PROGRESS_VAL);

    private static void CountOpenedChest()
    {
        if (Preferences.GetInt(ChestUncountedKey) != 1)
            return;
        CheckMaxProgress();
        IncreseReceivedChests();
        Preferences.Delete(ChestUncountedKey);
        Preferences.Save();
    }

    /// <summary>Lets a growing chest grow by one step.</summary>
    private static void CheckMaxProgress()
    {
        if (!ProgressPointsForChestReward_V2_Active)
            return;
        Preferences.SetInt(ChestSizeKey, Math.Min(MAX_PROGRESS_VAL + ProgressPointsForChestReward_STEP, ProgressPointsForChestReward_MAX));
    }

    private static void IncreseReceivedChests() => Preferences.SetInt(ChestsReceivedKey, ReceivedChests + 1);

    private static void AddLevelPoints(int multiplier)
    {
        var data = curProgressData;
        data.StarsProgress = multiplier * mStarsScore;
        data.TimerProgress = multiplier * (TimerEnabled ? timer : 0);
        data.MaxValue = MAX_PROGRESS_VAL;
        var total = data.CurProgress + data.StarsProgress + data.TimerProgress;
        data.NextProgress = Math.Min(total, data.MaxValue);
        sPointsForNextChest = data.CurProgress >= data.MaxValue ? total - data.MaxValue : 0;
        sChestIsUnopened = data.IsFull;
        lastProgress = data.IsFull ? 0 : data.NextProgress;
    }

    // A full chest is saved as full until its reward is credited: whoever closes the game first gets it after the next win.
    private static void StoreChestProgress() =>
        Preferences.SetInt(ChestProgressKey, (sChestIsUnopened ? curProgressData.MaxValue : lastProgress) + sPointsForNextChest);

    private static void BeginNextChest() => (lastProgress, sPointsForNextChest) = (lastProgress + sPointsForNextChest, 0);

    private static void SettleChest()
    {
        if (sChestIsUnopened)
            Preferences.SetInt(ChestUncountedKey, 1);
        sChestIsUnopened = false;
        StoreChestProgress();
    }

    public sealed class ProgressData
    {
        /// <summary>The points before the level.</summary>
        public int CurProgress;

        public int StarsProgress, TimerProgress;

        /// <summary>The points after the level, at most <see cref="MaxValue"/>.</summary>
        public int NextProgress;

        public int MaxValue;

        public bool IsFull => NextProgress == MaxValue;
    }
}
