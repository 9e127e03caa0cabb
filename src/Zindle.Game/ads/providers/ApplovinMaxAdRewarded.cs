/*
 * Gives the shared full-screen base its rewarded client, unit id, error type and log texts, and
 * completes at once when the rewarded bid has already been requested.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ads;

public sealed class ApplovinMaxAdRewarded()
    : ApplovinMaxFullScreenAd(Outside.Mediation.RewardedAds, Outside.Settings.RewardedUnit, AdsError_AdType.Rewarded, Texts)
{
    private static readonly FullScreenAdLogTexts Texts =
        new("Rewarded ad", "Rewarded ad loaded; ", "Rewarded ad displayed", "Rewarded ad clicked", "Rewarded ad hided");

    protected override void RequestBid(Action done) => AmazonAds.RequestRewardedVideo(AD_UNIT_ID, done);
}
