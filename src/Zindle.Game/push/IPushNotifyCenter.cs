/*
 * Sets what a notification service offers the game: starting up, scheduling and cancelling.
 */
namespace corvenna.push;

public interface IPushNotifyCenter
{
    void Init(Action<bool> complete);

    void ScheduleTest();

    void SendNotify(string title, string descr, string id, DateTime fireTime);

    void CancelAllNotify();
}
