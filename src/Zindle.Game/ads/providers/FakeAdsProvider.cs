/*
 * Stands in for a real ad service by starting at once, reporting each ad as ready and opening a
 * FakeAdView to let the developer pick the result. Names are empty and the banner calls do
 * nothing.
 */
namespace corvenna.ads;

/// <summary>For development: every ad is always ready, and is two buttons that choose its result.</summary>
public sealed class FakeAdsProvider : Component, IAdsProvider
{
    /// <summary>
    /// The empty accessors drop the handlers, so code that waits for the country code gets no call
    /// from this provider.
    /// </summary>
    public event Action<string>? OnConsentInitedEvent { add { } remove { } }

    public void Init(Action complete) => complete();

    public void ShowDebug() { }

    public string GetNetworkName(AdTypes needAdType) => "";

    public string GetCreativeID(AdTypes needAdType) => "";

    public bool AdIsReady(PlacementId needPlacement, AdTypes needAdType) => true;

    public void ShowAd(PlacementId needPlacement, AdTypes needAdType, Action<AdShowResTypes> completeShowCallback) =>
        Scenes.Root.Child(nameof(FakeAdView)).Add(() => new FakeAdView($"{needAdType}: {needPlacement}", completeShowCallback));

    public void ActivateBanner(bool activate) { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
