namespace corvenna.push;

public sealed partial class PushNotifyManager
{
    private const string SAVE_DATA_SCHEDULED_DATES = "savedata_scheduled_dates";
    private const string LevelPlaceholder = "%level%";

    private void Schedule(IPushNotifyCenter center)
    {
        center.CancelAllNotify();
        var now = Clock.Now;
        var plan = CarriedForward(SavedPlan(now), now) ?? [.. mPushNotifiesSet.StartingOn(now)];
        foreach (var (entry, fireTime, _) in plan.Where(entry => mPushNotifiesSet.IsFarEnough(entry.FireTime, now)))
        {
            var text = LocalizationManager.GetLoca(entry.DescriptionText).Replace(LevelPlaceholder, $"{GlobalGameData.level}");
            center.SendNotify(LocalizationManager.GetLoca(entry.TitleText), text, entry.ID, fireTime);
            Log.Info(FormattableString.Invariant($"[PushNotifyManager] added push for time: {fireTime}"));
        }
        StorePlan(plan);
    }

    /// <summary>The plan with what has passed moved on by a week; null when all of it has passed.</summary>
    private static List<NotifyToSend>? CarriedForward(List<NotifyToSend> plan, DateTime now)
    {
        var ahead = plan.FindAll(entry => entry.FireTime > now);
        var moved = plan.Except(ahead).Select(entry => entry with { FireTime = entry.FireTime.AddDays(PushNotifiesSet.Days) });
        return ahead.Count == 0 ? null : [.. ahead.Concat(moved).DistinctBy(entry => (entry.PushNotify.ID, entry.DayNum))];
    }

    /// <summary>Empty when there is none, or when any of it cannot be used: a plan spans a week from when it was made.</summary>
    private List<NotifyToSend> SavedPlan(DateTime now)
    {
        if (!Preferences.HasKey(SAVE_DATA_SCHEDULED_DATES))
            return [];
        var saved = Json.Parse<SavedNotifies>(Preferences.GetString(SAVE_DATA_SCHEDULED_DATES))?.SavedNotifiesList;
        if (saved?.Select(Restore).OfType<NotifyToSend>().ToList() is not { } plan || plan.Count != saved.Count)
        {
            PackagedJson.LogWrongFormat(nameof(PushNotifyManager));
            return [];
        }
        // A plan made before the clock was put back lies too far ahead; it is no fault of the data, so no error either.
        if (!plan.TrueForAll(entry => entry.FireTime <= now.AddDays(PushNotifiesSet.Days)))
        {
            Log.Info("[PushNotifyManager] The saved plan reaches beyond a week from now; planning anew");
            return [];
        }
        return plan;
    }

    private NotifyToSend? Restore(SavedNotify saved) =>
        saved.Ticks >= 0 && saved.Ticks <= DateTime.MaxValue.Ticks && mPushNotifiesSet.Find(saved.Day, saved.ID) is { } entry
            ? new NotifyToSend(entry, new DateTime(saved.Ticks, DateTimeKind.Local), saved.Day)
            : null;

    private static void StorePlan(List<NotifyToSend> plan)
    {
        var saved = plan.ConvertAll(entry =>
            new SavedNotify { Ticks = entry.FireTime.Ticks, ID = entry.PushNotify.ID, Day = entry.DayNum });
        if (saved.Count > 0)
            Preferences.SetString(SAVE_DATA_SCHEDULED_DATES, Json.Write(new SavedNotifies { SavedNotifiesList = saved }));
        else
            Preferences.Delete(SAVE_DATA_SCHEDULED_DATES);
    }

    private sealed class SavedNotifies
    {
        public List<SavedNotify> SavedNotifiesList = [];
    }

    private sealed class SavedNotify
    {
        public long Ticks;
        public string ID = "";
        public int Day;
    }
}
