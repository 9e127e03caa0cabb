namespace corvenna.ads;

// Placeholder
public static class TryWatchRewardAd
{
    public static void TryWatch(bool blockScreen, IAdPreloader preloader, IRewardAdsWatchManager? rewWatchManager, PlacementId needPlacement, Action<bool> complete) => complete(false);
    public static void StopWatch() { }
    public static IEnumerator WaitUntilReady(PlacementId placement) { yield break; }
}
