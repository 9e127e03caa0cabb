/*
 * Base component of the ad units: it keeps the unit id, prefixes log lines with the concrete class
 * name, and turns a paid impression into a log line and an analytics event.
 */
using corvenna.analytics.adstargeting;

namespace corvenna.ads;

/// <summary>What the three ad units share: their log lines and their revenue reports.</summary>
public abstract class ApplovinMaxAd(string unitId) : Component
{
    protected string AD_UNIT_ID => unitId;

    protected void Note(string text) => Log.Info($"[{GetType().Name}] {text}");

    protected void OnAdRevenuePaidEvent(AdInfo ad)
    {
        // This value marks an unknown amount, which must not reach analytics as if it were money.
        if (ad.Revenue == AdInfo.UnknownRevenue)
            return;
        var country = Outside.Mediation.Info.CountryCode;
        // Invariant formatting keeps the decimal point in every locale: 0.5 is not logged as 0,5.
        Note(FormattableString.Invariant($"OnAdRevenuePaidEvent. Revenue: {ad.Revenue}; CountryCode:{country}; ")
            + $"NetworkName:{ad.NetworkName}; AdUnitID:{ad.Unit}; Placement:{ad.Placement}");
        AdsTargetingAnalyticsManager.LOG_EVENT_AD_REVENUE(ad.Revenue, "USD", ad.Unit, ad.Format.ToString(), ad.NetworkName, country);
    }
}
