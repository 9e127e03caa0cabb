namespace corvenna.push;

/// <summary>The week of reminders that follows the player's leaving.</summary>
public sealed class PushNotifiesSet
{
    public const int Days = 7;

    /// <summary>A notification is scheduled only when it is more than this many minutes away.</summary>
    public int MinMinutesToPushNotify = 10;

    public List<PushNotify> DayList1 = [], DayList2 = [], DayList3 = [], DayList4 = [], DayList5 = [], DayList6 = [], DayList7 = [];

    private List<PushNotify>[] Week => [DayList1, DayList2, DayList3, DayList4, DayList5, DayList6, DayList7];

    public PushNotify? Find(int day, string id) => Week.ElementAtOrDefault(day)?.Find(entry => entry.ID == id);

    /// <summary>The whole week, with the day of <paramref name="start"/> as its first.</summary>
    public IEnumerable<NotifyToSend> StartingOn(DateTime start) => Week.SelectMany((entries, day) => entries.Select(entry =>
        new NotifyToSend(entry, start.Date + new TimeSpan(day, entry.StartTimeHour, entry.StartTimeMinutes, 0), day)));

    public bool IsFarEnough(DateTime fireTime, DateTime now) => (fireTime - now).TotalMinutes > Math.Max(MinMinutesToPushNotify, 0);
}

public sealed class PushNotify
{
    /// <summary>Unique within its day.</summary>
    public string ID = "";

    /// <summary>Keys of texts.</summary>
    public string TitleText = "", DescriptionText = "";

    public int StartTimeHour, StartTimeMinutes;
}

public sealed record NotifyToSend(PushNotify PushNotify, DateTime FireTime, int DayNum);
