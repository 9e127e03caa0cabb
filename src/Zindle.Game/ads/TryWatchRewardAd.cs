namespace corvenna.ads;

/// <summary>
/// A request for a rewarded ad from a button or popup, which waits with a spinner until the ad has ended.
/// One runs at a time, and each is answered exactly once.
/// </summary>
public static class TryWatchRewardAd
{
    private const int ReadinessChecks = 4;
    private static readonly Wait CheckGap = Wait.Seconds(1);

    private static Request? sRequest;

    /// <param name="rewWatchManager">The runner that shows the ad; without one it is shown directly.</param>
    /// <param name="complete">Told whether the ad was watched.</param>
    public static void TryWatch(
        bool blockScreen, IAdPreloader preloader, IRewardAdsWatchManager? rewWatchManager, PlacementId needPlacement, Action<bool> complete)
    {
        StopWatch();
        if (sRequest is not null)
        {
            // Its ad is on screen, or the stopped request's caller has just started it.
            complete(false);
            return;
        }
        sRequest = new Request(preloader, complete);
        sRequest.Start(blockScreen, rewWatchManager, needPlacement);
    }

    /// <summary>Answers the running request with false, unless its ad is already on screen: a watched ad always pays.</summary>
    public static void StopWatch()
    {
        if (sRequest is { IsOnScreen: false } request)
            request.End(false);
    }

    /// <summary>
    /// Silently gives the placement's ad up to four seconds to become ready; it may still be missing afterwards.
    /// <paramref name="found"/> hears of an ad that was ready before the wait ran out.
    /// </summary>
    public static IEnumerator WaitUntilReady(PlacementId placement, Action? found = null)
    {
        for (var check = 0; check < ReadinessChecks; check++)
        {
            if (AdsManager.AdIsReady(placement, true))
            {
                found?.Invoke();
                yield break;
            }
            yield return CheckGap;
        }
    }

    private sealed class Request(IAdPreloader element, Action<bool> complete)
    {
        private IAdPreloader? preloader = element;
        private CoroutinerInstance? worker;
        private bool adAskedFor;

        public bool IsOnScreen => adAskedFor && AdsManager.NowShow;

        public void Start(bool blockScreen, IRewardAdsWatchManager? runner, PlacementId placement)
        {
            if (preloader is { } waiting)
            {
                waiting.Lock();
                waiting.HideUI();
                waiting.ShowPreloader();
                waiting.OnDestroyedEvent += OnPreloaderDestroyed;
            }
            UIManager.ScreenBlockerEnable(blockScreen);
            worker = Coroutiner.Start(Run(runner, placement));
        }

        public void End(bool watched)
        {
            if (sRequest != this)
                return;
            sRequest = null;
            worker?.StopWork();
            UIManager.ScreenBlockerEnable(false);
            if (preloader is { IsNull: false } waiting)
            {
                waiting.OnDestroyedEvent -= OnPreloaderDestroyed;
                waiting.HidePreloader();
                waiting.ShowUI();
                waiting.Unlock();
            }
            complete(watched);
        }

        private IEnumerator Run(IRewardAdsWatchManager? runner, PlacementId placement)
        {
            yield return WaitUntilReady(placement);

            // Answered from the callback itself: in a frame spent waiting, a time-up could stop a request that has earned its reward.
            adAskedFor = true;
            if (runner is not null)
                runner.StartWatch(placement, OnShown);
            else if (AdsManager.AdIsReady(placement, false))
                AdsManager.ShowAd(placement, OnShown);
            else
                End(false);
        }

        private void OnShown(AdShowResTypes result) => End(result.IsWatched());

        private void OnPreloaderDestroyed(IAdPreloader destroyed)
        {
            destroyed.OnDestroyedEvent -= OnPreloaderDestroyed;
            preloader = null;
        }
    }
}
