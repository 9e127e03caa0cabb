/*
 * Sends custom events to Appsflyer once AppsflyerController has started, whichever of the two
 * comes first.
 */
namespace corvenna.analytics.adstargeting.custom;

public sealed class CustomEventSender_Appsflyer : ICustomEventSender
{
    private Action? mInitCompleteCallback;
    private bool mIsInited;

    public void Init(Action complete)
    {
        mInitCompleteCallback = complete;
        // The controller raises its event only when it starts, so a sender created after that must
        // read the property or it would wait forever.
        if (AppsflyerController.IsInited)
            OnAppsflyerInited(true);
        else
            AppsflyerController.OnInitEvent += OnAppsflyerInited;
    }

    public void SendEvent(string name)
    {
        if (mIsInited)
            Outside.Attribution.SendEvent(name, new Dictionary<string, string>());
    }

    /// <summary>
    /// Replaces the empty default, so this sender reports level milestones as well.
    /// </summary>
    public void SendLevelEvent(string name) => SendEvent(name);

    private void OnAppsflyerInited(bool res)
    {
        AppsflyerController.OnInitEvent -= OnAppsflyerInited;
        mIsInited = res;
        Callback.Fire(ref mInitCompleteCallback);
    }
}
