/*
 * Gives the shared full-screen base its interstitial client, unit id, error type and log texts,
 * and sends its bid through AmazonAds, which asks for one only the first time.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ads;

public sealed class ApplovinMaxAdInterstitial()
    : ApplovinMaxFullScreenAd(Outside.Mediation.Interstitials, Outside.Settings.InterstitialUnit, AdsError_AdType.Interstitial, Texts)
{
    private static readonly FullScreenAdLogTexts Texts =
        new("Interstitial", "Interstitial loaded;", "OnDisplayed", "OnClicked", " Interstitial dismissed");

    protected override void RequestBid(Action done) => AmazonAds.RequestInterstitial(AD_UNIT_ID, done);
}
