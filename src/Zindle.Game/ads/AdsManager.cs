/*
 * Holds the single manager instance and its provider, and passes banner calls on to that provider.
 * SetupDI has to supply the factory before InitService, which creates the provider, listens for
 * its consent event and awaits its start. The static members reach the provider through instance,
 * so banner calls made before it exists have no effect on screen.
 */
using corvenna.modules.rempveadspopup;
using corvenna.services.initordermanager;

namespace corvenna.ads;

/// <summary>The game's one way to ads: it paces them, shows them with time stopped, and reports them.</summary>
public sealed partial class AdsManager : Component, IAdsManager, IAdsWatchDispatcher, IInitOrderService
{
    private static AdsManager? instance;

    private IAdsProviderFactory? mAdsProviderFactory;
    private IAdsProvider? currentAdsProvider;
    private bool canShowBanner = true;

    public event Action<string>? OnConsentInitedEvent;

    /// <summary>The player's banner switch; every run starts with it on.</summary>
    public static bool CanShowBanner
    {
        get => instance?.canShowBanner ?? true;
        set
        {
            // An unchanged value stops here, so the provider hears only of real switches.
            if (instance is null || instance.canShowBanner == value)
                return;
            instance.canShowBanner = value;
            Provider?.ActivateBanner(value);
        }
    }

    private static IAdsProvider? Provider => instance?.currentAdsProvider;
    private static bool IsAdFreePeriod => GlobalGameData.RemoveAdsPopup_Active && RemoveAdsPopupController.IsInTimerNow();

    public static void ShowBannerAd()
    {
        // GlobalGameData.CanShowBanner is a separate condition from the player's switch above,
        // which the provider enforces itself after ActivateBanner.
        if (Provider is null || IsAdFreePeriod || !GlobalGameData.CanShowBanner)
            return;
        Provider.ShowBanner();
        Log.Info("[AdsManager] Show Banner");
    }

    public static void HideBannerAd() => Provider?.HideBanner();

    public static void ShowDebug() => Provider?.ShowDebug();

    public void SetupDI(IAdsProviderFactory adsProviderFactory) => mAdsProviderFactory = adsProviderFactory;

    public async Task InitService(CancellationToken token)
    {
        // Without a factory, or for a type it cannot build, the provider stays null and ShowAd
        // answers Canceled.
        currentAdsProvider = mAdsProviderFactory?.CreateAdsProvider(AdsProviderTypes.ApplovinMax, Object);
        if (currentAdsProvider is null)
            return;
        // Subscribed before Init, because the provider raises this event while it is starting.
        currentAdsProvider.OnConsentInitedEvent += OnConsentInited;
        if (!await Frames.Until(Wait.For(currentAdsProvider.Init), token))
            return;
        // Removing the handler first keeps it registered once even if InitService runs again. It
        // takes the banner down when the ad-free timer starts.
        RemoveAdsPopupController.OnTimerStartedEvent -= HideBannerAd;
        RemoveAdsPopupController.OnTimerStartedEvent += HideBannerAd;
    }

    protected override void OnCreate()
    {
        // The first component created wins; a later one destroys its own object and leaves the
        // running manager in place.
        if (instance is null)
            instance = this;
        else
            Object.Destroy();
    }

    private void OnConsentInited(string countryCode) => OnConsentInitedEvent?.Invoke(countryCode);
}
