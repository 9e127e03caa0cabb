namespace corvenna.analytics.adstargeting;

/// <summary>The attribution service's provider: it needs no start and takes ad revenue only.</summary>
public sealed class AppsflyerAnalyticsProvider : Component, IAnlyticsProvider
{
    public void Init() { }

    public void LogMilestone(string eventName) { }

    public void LOG_EVENT_ADS_VIEW(int cnt) { }

    public void LOG_EVENT_AD_REVENUE(
        double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode) =>
        AppsflyerController.LogAdRevenue(networkName, revenue, currencyCode);
}
