namespace Zindle.Services;

/// <summary>The ad mediation service. Every event is raised on the main thread.</summary>
public interface IAdMediation
{
    event Action<MediationInfo>? Started;

    MediationInfo Info { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedAds { get; }
    IBannerAds Banners { get; }

    bool VerboseLogging { set; }
    string SdkKey { set; }
    bool HasUserConsent { set; }
    bool IsAgeRestricted { set; }
    bool DoNotSell { set; }

    void Start(AdHost host);

    void ShowDebugger();
}

/// <summary>What every ad format offers.</summary>
public interface IAdFormat
{
    event Action<AdInfo>? RevenuePaid;

    /// <summary>Hands the unit's next auction something from outside it, such as a bid.</summary>
    void SetLocalExtra(string unit, string key, object value);
}

/// <summary>
/// A load ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>. A show uses the ad up, and ends in <see cref="DisplayFailed"/>
/// or, after <see cref="Displayed"/> and any click and reward, in <see cref="Hidden"/>.
/// </summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? Clicked;
    event Action? RewardReceived;
    event Action? Hidden;

    bool IsReady(string unit);

    void Load(string unit);

    void Show(string unit);
}

/// <summary>A banner may be asked to show before it has been created; it then appears when it is.</summary>
public interface IBannerAds : IAdFormat
{
    void Create(string unit, BannerPosition position);

    void SetExtra(string unit, string key, string value);

    void SetBackground(string unit, Color color);

    void Show(string unit);

    void Hide(string unit);
}

public static partial class Outside
{
    public static IAdMediation Mediation { get => field ??= new HouseAds(); set; }
}
