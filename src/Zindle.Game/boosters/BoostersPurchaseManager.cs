using corvenna.services;

namespace corvenna;

// Placeholder
public sealed class BoostersPurchaseManager : Component, IBoostersPurchaseManager
{
    public void PurchaseBooster(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback) => purchasedCallback?.Invoke(0, BoosterPurchaseTypes.None);
    public void AutoShow(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback) => purchasedCallback?.Invoke(0, BoosterPurchaseTypes.None);
    public void OnNewLevelStarted() { }
}
