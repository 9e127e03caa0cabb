/*
 * Starts the bidding client and sends bid requests for the banner and the two video formats. Send
 * is the common path: whether a bid succeeds or fails, it stores the answer on the mediation ad
 * unit and then fires the caller's complete, so a failed bid does not hold up the ad. Init has to
 * run before the first request. The static fields keep the request handles for the whole run.
 */
namespace corvenna.ads;

/// <summary>Header bidding: asks for a bid and hands it, or the error, to the mediation service before an ad unit loads.</summary>
public static class AmazonAds
{
    private const string ResponseKey = "amazon_ad_response";
    private const string ErrorKey = "amazon_ad_error";
    private static readonly Vector2Int BannerSize = new(320, 50);
    private static readonly Vector2Int VideoSize = new(320, 480);

    // Each video format is bid for once a run, so a request here means that it has had its turn.
    private static IDisposable? interstitialAdRequest;
    private static IDisposable? rewardedVideoAdRequest;
    private static IDisposable? bannerAdRequest;

    public static void Init()
    {
        var client = Outside.Bidding;
        client.Start(Outside.Settings.BiddingKey);
        client.TestMode = false;
        client.Logging = false;
        // The name of the enum member is sent as text, so renaming ApplovinMax would change what
        // the bidding client receives.
        client.MediationNetwork = nameof(AdsProviderTypes.ApplovinMax);
        client.UseCustomMraidPolicy(["1.0", "2.0", "3.0"]);
    }

    public static void RequestBanner(string maxBannerAdId, Action complete)
    {
        // Unlike the video formats, a banner may be bid for again; the previous handle is disposed
        // of before it is replaced.
        bannerAdRequest?.Dispose();
        var request = new BidRequest(AdFormat.Banner, BannerSize, Outside.Settings.BiddingBannerSlot);
        bannerAdRequest = Send(request, Outside.Mediation.Banners, maxBannerAdId, "[AmazonAds::RequestBanner]", complete);
    }

    public static void RequestInterstitial(string maxInterstitialAdId, Action complete)
    {
        var request = new BidRequest(AdFormat.Interstitial, VideoSize, Outside.Settings.BiddingInterstitialSlot);
        var format = Outside.Mediation.Interstitials;
        // A later call sends no request and completes at once, so the caller goes on without a new
        // bid.
        if (interstitialAdRequest is null)
            interstitialAdRequest = Send(request, format, maxInterstitialAdId, "[AmazonAds::RequestInter]", complete);
        else
            complete();
    }

    public static void RequestRewardedVideo(string maxRewardedAdId, Action complete)
    {
        var request = new BidRequest(AdFormat.Rewarded, VideoSize, Outside.Settings.BiddingRewardedSlot);
        // Same rule as for interstitials. The null prefix means that the outcome of a rewarded bid
        // is not logged.
        if (rewardedVideoAdRequest is null)
            rewardedVideoAdRequest = Send(request, Outside.Mediation.RewardedAds, maxRewardedAdId, logPrefix: null, complete);
        else
            complete();
    }

    /// <summary>
    /// Returns the request handle, which the caller stores; the outcome arrives only through the
    /// two callbacks.
    /// </summary>
    private static IDisposable Send(BidRequest request, IAdFormat format, string unit, string? logPrefix, Action? complete)
    {
        return Outside.Bidding.Request(
            request,
            bid => HandOver(ResponseKey, bid, "onSuccess"),
            error => HandOver(ErrorKey, error, $"onFailedWithError: code:{error.Code}; msg: {error.Message}"));

        void HandOver(string key, object answer, string outcome)
        {
            if (logPrefix is not null)
                Log.Info($"{logPrefix} {outcome}");
            // The answer must be on the unit before complete runs, since the caller uses complete
            // to go on with the ad unit. Both outcomes share the one captured complete, passed by
            // reference so that Fire can clear it.
            format.SetLocalExtra(unit, key, answer);
            Callback.Fire(ref complete);
        }
    }
}
