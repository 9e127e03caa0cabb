namespace Zindle.Services;

/// <summary>Mediation with one network: the game's own tips, drawn in its window. Tests script it through its public members.</summary>
public sealed class HouseAds : IAdMediation
{
    internal const string NetworkName = "House";

    private int creativesUsed;

    public HouseAds() => (Interstitial, Rewarded, Banner) = (new(this, AdFormat.Interstitial), new(this, AdFormat.Rewarded), new(this));

    public event Action<MediationInfo>? Started;

    public HouseFullScreenAds Interstitial { get; }
    public HouseFullScreenAds Rewarded { get; }
    public HouseBannerAds Banner { get; }

    /// <summary>While false, or while the network is missing, loads fail and an ad that has been loaded is held back.</summary>
    public bool Fill { get; set; } = true;

    /// <summary>Real seconds until the service reports that it has started.</summary>
    public double StartSeconds { get; set; }

    /// <summary>What each impression earns.</summary>
    public double Revenue { get; set; } = AdInfo.UnknownRevenue;

    public MediationInfo Info { get => field ??= new(Outside.OperatingSystem.Locale.Region, ConsentDialogState.DoesNotApply); set; }
    public bool VerboseLogging { get; set; }
    public string SdkKey { get; set; } = "";
    public bool HasUserConsent { get; set; }
    public bool IsAgeRestricted { get; set; }
    public bool DoNotSell { get; set; }

    /// <summary>A full-screen ad is running.</summary>
    public bool IsShowing => Interstitial.IsShowing || Rewarded.IsShowing;

    internal AdHost Host
    {
        get => field ?? throw new InvalidOperationException("The mediation service has not been started.");
        private set;
    }

    IFullScreenAds IAdMediation.Interstitials => Interstitial;
    IFullScreenAds IAdMediation.RewardedAds => Rewarded;
    IBannerAds IAdMediation.Banners => Banner;

    public void Start(AdHost host)
    {
        Host = host;
        Later.Run(StartSeconds, () => Started?.Invoke(Info));
    }

    public void ShowDebugger() =>
        Log.Info($"[HouseAds] Interstitials: {Interstitial}; rewarded: {Rewarded}; banner: {Banner.IsShowing}");

    internal HouseCreative NextCreative() => HouseCreative.All[creativesUsed++ % HouseCreative.All.Count];
}
