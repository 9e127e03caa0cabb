/*
 * Sends custom events to Firebase if it is found usable. Level milestones are ignored, since the
 * empty default of SendLevelEvent is left in place.
 */
using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting.custom;

public sealed class CustomEventSender_Firebase : ICustomEventSender
{
    private bool mIsInited;

    public void Init(Action complete) => FirebaseInitializer.EnableCollection(usable =>
    {
        mIsInited = usable;
        // Called even when the client is unusable, because the manager's start waits for it.
        complete();
    });

    public void SendEvent(string name)
    {
        Log.Info($"[CustomEventSender_Firebase::SendEvent] {name}");
        if (mIsInited)
            Outside.Analytics.LogEvent(name);
    }
}
