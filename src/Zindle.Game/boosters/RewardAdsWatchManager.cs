namespace corvenna;

// Placeholder
public sealed class RewardAdsWatchManager : Component, IRewardAdsWatchManager
{
    public static RewardAdsWatchManager? Instance => null;
    public void StartWatch(PlacementId placement, Action<AdShowResTypes>? complete) => complete?.Invoke(AdShowResTypes.NotReady);
}
