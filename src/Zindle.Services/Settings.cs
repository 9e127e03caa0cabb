namespace Zindle.Services;

/// <summary>What settings.json holds. While all are empty nothing leaves the machine. Never log a key.</summary>
public sealed class Settings
{
    /// <summary>"host" or "host:port" of the content server.</summary>
    public string ContentHost = "";

    /// <summary>What the network check sends its HEAD request to.</summary>
    public string ProbeAddress = "";

    /// <summary>The privacy policy and terms; the packaged page when empty.</summary>
    public string PolicyPage = "";

    /// <summary>Where a market: link leads; "{0}" stands for the package identifier.</summary>
    public string StorePage = "";

    public string MediationKey = "";
    public string InterstitialUnit = "";
    public string RewardedUnit = "";
    public string BannerUnit = "";

    public string BiddingKey = "";
    public string BiddingBannerSlot = "";
    public string BiddingInterstitialSlot = "";
    public string BiddingRewardedSlot = "";

    public string AttributionKey = "";
    public string AppMetricsKey = "";
}
