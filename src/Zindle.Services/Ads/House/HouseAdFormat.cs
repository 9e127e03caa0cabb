/*
 * Holds what the house ad formats share: the fill switches, the local extras and the reporting of
 * impressions. A format asks Fills whether it may serve, and calls CountImpression to raise
 * RevenuePaid.
 */
namespace Zindle.Services;

public abstract class HouseAdFormat(HouseAds house, AdFormat format) : IAdFormat
{
    public event Action<AdInfo>? RevenuePaid;

    /// <summary><see cref="HouseAds.Fill"/> for this format alone.</summary>
    public bool Fill { get; set; } = true;

    public Dictionary<string, object> LocalExtras { get; } = [];

    private protected HouseAds House => house;
    private protected AdFormat Format => format;
    /// <summary>
    /// Worked out anew at each read, so a lost network counts at once.
    /// </summary>
    private protected bool Fills => Fill && house.Fill && house.Host.IsOnline();

    /// <summary>
    /// The extras are kept per format; the unit is ignored.
    /// </summary>
    public void SetLocalExtra(string unit, string key, object value) => LocalExtras[key] = value;

    private protected AdInfo Describe(string unit, HouseCreative creative) =>
        new(unit, format, HouseAds.NetworkName, creative.Id, house.Revenue);

    private protected void CountImpression(string unit, HouseCreative creative) => RevenuePaid?.Invoke(Describe(unit, creative));
}
