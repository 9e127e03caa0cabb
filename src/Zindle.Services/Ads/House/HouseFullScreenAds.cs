namespace Zindle.Services;

/// <summary>The house's interstitials, or its rewarded ads.</summary>
public sealed class HouseFullScreenAds(HouseAds house, AdFormat format) : HouseAdFormat(house, format), IFullScreenAds
{
    private HouseCreative? loaded;
    private HouseAdScreen? screen;
    private AdError? breaking;

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? Clicked;
    public event Action? RewardReceived;
    public event Action? Hidden;

    /// <summary>Real seconds that a load takes.</summary>
    public double LoadSeconds { get; set; }

    /// <summary>While set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every show fails with it.</summary>
    public AdError? DisplayError { get; set; }

    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }
    public bool IsShowing => screen is not null;

    public bool IsReady(string unit) => loaded is not null && Fills;

    public void Load(string unit)
    {
        LoadCount++;
        Later.Run(LoadSeconds, () =>
        {
            if ((LoadError ?? WhyNoFill()) is { } error)
                LoadFailed?.Invoke(error);
            else
                Loaded?.Invoke(Describe(unit, loaded = House.NextCreative()));
        });
    }

    public void Show(string unit)
    {
        var creative = IsReady(unit) && !House.IsShowing ? loaded : null;
        loaded = null;
        if (creative is null || DisplayError is not null)
        {
            var error = DisplayError ?? new AdError(AdErrorCode.NotReady, "No ad can be shown now.", HouseAds.NetworkName);
            Later.Run(0, () => DisplayFailed?.Invoke(error));
            return;
        }

        ShowCount++;
        screen = Scenes.Root.Child("HouseAd").Add(() => new HouseAdScreen(creative, House.Host, paysReward: Format == AdFormat.Rewarded));
        screen.Paid += () => RewardReceived?.Invoke();
        screen.Closed += () =>
        {
            screen = null;
            if (breaking is { } error)
            {
                breaking = null;
                DisplayFailed?.Invoke(error);
            }
            else
            {
                Hidden?.Invoke();
            }
        };
        Displayed?.Invoke();
        CountImpression(unit, creative);
    }

    /// <summary>Reports a click on the running ad. A house ad leads nowhere, so only a script can click one.</summary>
    public void Click()
    {
        if (IsShowing)
            Clicked?.Invoke();
    }

    /// <summary>Ends the running ad now, whatever its countdown says.</summary>
    public void Close() => screen?.Close();

    /// <summary>Breaks off the running ad with a display error, as a network's broken creative can. Only a script does.</summary>
    public void FailShowing(AdError error)
    {
        if (screen is null)
            return;
        breaking = error;
        screen.Close();
    }

    public override string ToString() => $"{LoadCount} asked for, {ShowCount} shown, {(loaded is null ? "none" : "one")} loaded";

    private AdError? WhyNoFill() =>
        Fills ? null
        : House.Host.IsOnline() ? new AdError(AdErrorCode.NoFill, "No ad is available.", HouseAds.NetworkName)
        : new AdError(AdErrorCode.NoNetwork, "The network is missing.", HouseAds.NetworkName);
}
