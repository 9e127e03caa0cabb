namespace corvenna.modules.freeboosters;

/// <summary>Counts the free-booster ads watched today, by the local calendar.</summary>
public static class FreeBoostersManager
{
    public const int WatchesCountMax = 5;

    private const string CountKey = "savedata_freeboosters_watches_count";
    private const string LastWatchKey = "savedata_freebosters_last_watch_dt";

    public static event Action<int>? OnWatchesCountChangedEvent;

    public static DateTime LastWatchDT => Preferences.GetDate(LastWatchKey) ?? Clock.Now;

    public static int WatchesCount
    {
        get
        {
            var count = Math.Clamp(Preferences.GetInt(CountKey), 0, WatchesCountMax);
            if (count == 0)
                return 0;
            // A count without a date would pass for today's on every day to come.
            if (Preferences.GetDate(LastWatchKey) is null)
                Preferences.SetDate(LastWatchKey, Clock.Now);
            if (LastWatchDT.Date != Clock.Now.Date)
                Preferences.SetInt(CountKey, count = 0);
            Preferences.Save();
            return count;
        }
        set
        {
            Preferences.SetInt(CountKey, value);
            Preferences.Save();
            OnWatchesCountChangedEvent?.Invoke(value);
        }
    }

    public static void IncreaseWatchCnt()
    {
        var count = WatchesCount;
        // The date goes first, so that listeners already find the new count dated today.
        Preferences.SetDate(LastWatchKey, Clock.Now);
        if (count < WatchesCountMax)
            WatchesCount = count + 1;
        Preferences.Save();
    }
}
