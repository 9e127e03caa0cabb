using corvenna.services.initordermanager;

namespace corvenna.ads;

// Placeholder
public sealed class AdsManager : Component, IAdsManager, IAdsWatchDispatcher, IInitOrderService
{
    public static event Action? OnAdStartedEvent { add { } remove { } }
    public static event Action? OnAdFinishedEvent { add { } remove { } }
    public event Action? OnAdWatchEvent { add { } remove { } }
    public event Action<string>? OnConsentInitedEvent { add { } remove { } }
    public static bool NowShow => false;
    public static int AdsViewsCount => 0;
    public static bool CanShowBanner { get; set; }
    public static bool AdIsReady(PlacementId needPlacement, bool dontShowWarning) => false;
    public static bool CheckIsNoFill(PlacementId needPlacement) => false;
    public static void ShowAd(PlacementId needPlacement, Action<AdShowResTypes>? completeShowCallback) => completeShowCallback?.Invoke(AdShowResTypes.Canceled);
    public static void UpdateInterstitalLastShowDT() { }
    public static void ShowBannerAd() { }
    public static void HideBannerAd() { }
    public static void ShowDebug() { }
    public Task InitService(CancellationToken token) => Task.CompletedTask;
}
