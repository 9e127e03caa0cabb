/*
 * Passes the game's notifications to Outside.Notifications under a single channel. Init registers
 * that channel and comes first, since SendNotify refers to it by its id. From then on OnFrame
 * calls ShowDue each frame.
 */
namespace corvenna.push;

/// <summary>The game's channel of the notification service.</summary>
public sealed class PushNotifyCenterAndroid : Component, IPushNotifyCenter
{
    private const string LARGE_ICON = "icon_0";
    private const string SMALL_ICON = "icon_1";
    private const int TestCount = 3;

    private static readonly NotificationChannel Channel =
        new("corvenna_channel_0", "Corvenna Channel 0", NotificationImportance.High, "Generic notifications");

    public void Init(Action<bool> complete)
    {
        // Removed before it is added, so that a repeated Init does not log each notification
        // twice; removing a handler that is not there does nothing.
        Outside.Notifications.Received -= LogReceived;
        Outside.Notifications.Received += LogReceived;
        Outside.Notifications.RegisterChannel(Channel);
        complete(true);
    }

    public void ScheduleTest()
    {
        // The i + 1 spreads the tests over 1, 2 and 3 minutes from now, under the ids 0, 1 and 2.
        for (var i = 0; i < TestCount; i++)
            SendNotify($"test_{i}", $"test_{i}", $"{i}", Clock.Now.AddMinutes(i + 1));
    }

    public void SendNotify(string title, string descr, string id, DateTime fireTime) =>
        Outside.Notifications.Schedule(new Notification(Channel.Id, title, descr, fireTime, id)
        {
            SmallIcon = SMALL_ICON,
            LargeIcon = LARGE_ICON,
        });

    public void CancelAllNotify() => Outside.Notifications.CancelAll();

    protected override void OnFrame() => Outside.Notifications.ShowDue();

    private static void LogReceived(Notification received) =>
        Log.Info($"[PushNotifyCenterAndroid runtime]Notification received : {received.IntentData}\n\n Notification received: "
            + $"\n .Title: {received.Title}\n .Body: {received.Text}\n .Channel: {received.Channel}");
}
