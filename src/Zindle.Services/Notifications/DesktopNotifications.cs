namespace Zindle.Services;

/// <summary>A schedule that lives as long as the process and shows its notifications through the desktop's own service.</summary>
public sealed class DesktopNotifications : INotificationService
{
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> schedule = [];
    private bool failureLogged;

    public event Action<Notification>? Received;

    public Notification? OpenedBy => null;
    public IReadOnlyList<Notification> Scheduled => schedule;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (channels.Contains(notification.Channel))
            schedule.Insert(schedule.FindLastIndex(other => other.FireTime <= notification.FireTime) + 1, notification);
        else
            Log.Error($"[Notifications] There is no channel {notification.Channel}");
    }

    public void CancelAll() => schedule.Clear();

    public void ShowDue()
    {
        while (schedule is [var next, ..] && next.FireTime <= Clock.Now)
        {
            schedule.RemoveAt(0);
            Show(next);
        }
    }

    private void Show(Notification notification)
    {
        // Off the main thread, because a desktop's service can take seconds to answer.
        Worker.Run(() => Outside.OperatingSystem.ShowNotification(notification.Title, notification.Text), shown =>
        {
            if (!shown && !failureLogged)
                Log.Warning("[Notifications] This desktop cannot show notifications");
            failureLogged |= !shown;
        });
        Received?.Invoke(notification);
    }
}
