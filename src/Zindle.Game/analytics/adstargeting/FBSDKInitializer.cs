/*
 * Shares one start of the Facebook client among many callers. InitFBSDK answers at once if the
 * client is ready, and otherwise adds the caller to a list that initFBSDK answers when the attempt
 * ends.
 */
using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting;

/// <summary>Starts the social client once, however many ask, and gives each of them the result.</summary>
public sealed class FBSDKInitializer : Component, IInitOrderService
{
    private static readonly List<Action<bool>?> callbacks = [];
    private static bool initInProcess;

    public static void InitFBSDK(Action<bool>? completeCallback)
    {
        // While a start is running, even a client that is already initialized does not give an
        // early answer; the caller joins the list and is answered after ActivateApp.
        if (!initInProcess && Outside.Social.IsInitialized)
        {
            completeCallback?.Invoke(true);
            return;
        }
        callbacks.Add(completeCallback);
        if (!initInProcess)
            Coroutiner.Start(initFBSDK());
    }

    public Task InitService(CancellationToken token) => Frames.Until(Wait.For<bool>(InitFBSDK), token);

    private static IEnumerator initFBSDK()
    {
        initInProcess = true;
        yield return null;
        yield return Wait.For(done => Outside.Social.Init(done, OnGameShown));

        var result = Outside.Social.IsInitialized;
        if (result)
            Outside.Social.ActivateApp();
        Log.Info(result ? "[FBSDKInitializer] Facebook SDK inited" : "[FBSDKInitializer] Failed to Initialize the Facebook SDK");

        // Emptied first: a caller may answer a failure by asking again.
        var waiting = callbacks.ToArray();
        callbacks.Clear();
        initInProcess = false;
        foreach (var callback in waiting)
            callback?.Invoke(result);
    }

    /// <summary>
    /// Stops game time while the client covers the game, and sets it to 1 afterwards, whatever the
    /// scale was before.
    /// </summary>
    private static void OnGameShown(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
