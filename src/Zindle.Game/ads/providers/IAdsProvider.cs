namespace corvenna.ads;

/// <summary>A source of ads. Until it has started it answers every request at once, with nothing.</summary>
public interface IAdsProvider
{
    /// <summary>Raised with the player's country code once the service has started.</summary>
    event Action<string>? OnConsentInitedEvent;

    void Init(Action complete);

    void ShowDebug();

    string GetNetworkName(AdTypes needAdType);

    string GetCreativeID(AdTypes needAdType);

    bool AdIsReady(PlacementId needPlacement, AdTypes needAdType);

    void ShowAd(PlacementId needPlacement, AdTypes needAdType, Action<AdShowResTypes> completeShowCallback);

    /// <summary>The player's banner switch; off also hides the banner.</summary>
    void ActivateBanner(bool activate);

    void ShowBanner();

    void HideBanner();
}
