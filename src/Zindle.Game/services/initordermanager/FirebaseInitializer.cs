namespace corvenna.services.initordermanager;

/// <summary>Runs the analytics client's dependency check and tells others whether the client may be used.</summary>
public sealed class FirebaseInitializer : Component, IInitOrderService
{
    private static FirebaseInitializer? s_instance;

    private readonly Queue<Action<bool>?> mCheckCanUseCallbacksList = new();
    private bool mInited;
    private bool mCanUseFirebase;

    /// <summary>Answers at once when the check has ended, and otherwise when it does.</summary>
    public static void CheckCanUseFirebase(Action<bool>? checkCallback)
    {
        if (s_instance is { mInited: false } checking)
            checking.mCheckCanUseCallbacksList.Enqueue(checkCallback);
        else
            checkCallback?.Invoke(s_instance is { mCanUseFirebase: true });
    }

    /// <summary>The same, and turns the client's collection on first when it may be used.</summary>
    public static void EnableCollection(Action<bool> complete) => CheckCanUseFirebase(usable =>
    {
        if (usable)
            Outside.Analytics.SetCollectionEnabled(true);
        complete(usable);
    });

    public Task InitService(CancellationToken token) => Init(token);

    protected override void OnCreate() => s_instance = this;

    private async Task Init(CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return;
        var check = Outside.Analytics.CheckAndFixDependenciesAsync();
        if (!await Frames.Until(Wait.Until(() => check.IsCompleted), token))
            return;

        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        (mInited, mCanUseFirebase) = (true, status == DependencyStatus.Available);
        if (mCanUseFirebase)
            Log.Info("[Firebase] Dependencies correct");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        ProcessCallbacks();
    }

    private void ProcessCallbacks()
    {
        while (mCheckCanUseCallbacksList.TryDequeue(out var callback))
            callback?.Invoke(mCanUseFirebase);
    }
}
