namespace corvenna;

public interface IRewardAdsWatchManager
{
    /// <summary>Shows the placement's rewarded ad and reports once how it ended, possibly before returning.</summary>
    void StartWatch(PlacementId placement, Action<AdShowResTypes>? complete);
}
