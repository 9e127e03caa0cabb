using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting;

// Placeholder
public sealed class AdsTargetingAnalyticsManager : Component, IInitOrderService
{
    public Task InitService(CancellationToken token) => Task.CompletedTask;
    public static void LOG_EVENT_LEVEL_COMPLETED_5() { }
    public static void LOG_EVENT_LEVEL_COMPLETED_10() { }
    public static void LOG_EVENT_LEVEL_COMPLETED_20() { }
    public static void LOG_EVENT_LEVEL_COMPLETED_40() { }
    public static void LOG_EVENT_ADS_VIEWS_COUNT_5() { }
    public static void LOG_EVENT_ADS_VIEWS_COUNT_10() { }
    public static void LOG_EVENT_ADS_VIEWS_COUNT_20() { }
    public static void LOG_EVENT_ADS_VIEWS_COUNT_40() { }
    public static void LOG_EVENT_ADS_VIEW(int cnt) { }
    public static void LOG_EVENT_AD_REVENUE(double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode) { }
}
