namespace Zindle.Services;

public enum NotificationImportance { Low, Default, High }

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>The time is local. The intent data comes back when the notification opens the game.</summary>
public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime, string IntentData)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

public interface INotificationService
{
    /// <summary>A notification fell due while the game was running.</summary>
    event Action<Notification>? Received;

    /// <summary>The notification that opened the game, if one did.</summary>
    Notification? OpenedBy { get; }

    IReadOnlyList<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();

    /// <summary>Shows what has fallen due. Called every frame, and by the host while a minimised game has no frames.</summary>
    void ShowDue();
}

public static partial class Outside
{
    public static INotificationService Notifications { get => field ??= new DesktopNotifications(); set; }
}
