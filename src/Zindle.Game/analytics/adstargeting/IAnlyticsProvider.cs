/*
 * Defines what the ad-targeting manager can tell a provider. The milestone methods have default
 * bodies that all lead to LogMilestone, so a provider writes that one method and gets them all; an
 * empty LogMilestone, as in the Appsflyer provider, ignores them all.
 */
namespace corvenna.analytics.adstargeting;

/// <summary>Turns the ad-targeting signals into one outside service's events.</summary>
public interface IAnlyticsProvider
{
    void Init();

    /// <summary>A milestone without parameters, under its event name.</summary>
    void LogMilestone(string eventName);

    void LOG_EVENT_ADS_VIEW(int cnt);

    void LOG_EVENT_AD_REVENUE(
        double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode);

    /// <summary>
    /// Default bodies can be called only through the interface type, as the manager does. The texts
    /// are the event names the services receive, so changing one starts a new event there.
    /// </summary>
    void LOG_EVENT_TUTORIAL_END() => LogMilestone("custom_tutorial_end");
    void LOG_EVENT_ADS_VIEWS_COUNT_1() => LogMilestone("custom_ads_views_count_1");
    void LOG_EVENT_ADS_VIEWS_COUNT_5() => LogMilestone("custom_ads_views_count_5");
    void LOG_EVENT_ADS_VIEWS_COUNT_10() => LogMilestone("custom_ads_views_count_10");
    void LOG_EVENT_ADS_VIEWS_COUNT_20() => LogMilestone("custom_ads_views_count_20");
    void LOG_EVENT_ADS_VIEWS_COUNT_40() => LogMilestone("custom_ads_views_count_40");
    void LOG_EVENT_LEVEL_COMPLETED_5() => LogMilestone("custom_level_completed_5");
    void LOG_EVENT_LEVEL_COMPLETED_10() => LogMilestone("custom_level_completed_10");
    void LOG_EVENT_LEVEL_COMPLETED_20() => LogMilestone("custom_level_completed_20");
    void LOG_EVENT_LEVEL_COMPLETED_40() => LogMilestone("custom_level_completed_40");
}
