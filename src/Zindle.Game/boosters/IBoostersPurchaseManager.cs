namespace corvenna.services;

/// <summary>The booster offers. Each request is answered once, with the number of boosters earned and how.</summary>
public interface IBoostersPurchaseManager
{
    /// <summary>The offer for a press on an empty stock.</summary>
    void PurchaseBooster(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback);

    /// <summary>The offer for using the last booster, when one is due; otherwise the answer comes at once.</summary>
    void AutoShow(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback);

    void OnNewLevelStarted();
}
