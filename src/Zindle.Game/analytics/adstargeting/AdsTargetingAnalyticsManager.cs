/*
 * Passes each static signal on to the Facebook, Firebase and Appsflyer providers through the
 * IAnlyticsProvider interface. The static methods go through Tell, which looks up the one kept
 * instance and calls its providers in list order. The list is filled by init during the service
 * start, and each provider decides for itself whether to send, queue or ignore a signal.
 */
using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting;

/// <summary>Fans ad views, level milestones and ad revenue out to three services. Signals before its start are lost.</summary>
public sealed class AdsTargetingAnalyticsManager : Component, IInitOrderService
{
    /// <summary>
    /// Shared by the Facebook and Firebase providers, so both services get the view count under the
    /// same event and parameter names.
    /// </summary>
    internal const string AdViewEvent = "custom_ad_view";
    internal const string AdViewParameter = "count";

    private static AdsTargetingAnalyticsManager? instance;

    private readonly List<IAnlyticsProvider> providersList = [];

    public static void LOG_EVENT_TUTORIAL_END() => Tell(provider => provider.LOG_EVENT_TUTORIAL_END());
    public static void LOG_EVENT_ADS_VIEWS_COUNT_1() => Tell(provider => provider.LOG_EVENT_ADS_VIEWS_COUNT_1());
    public static void LOG_EVENT_ADS_VIEWS_COUNT_5() => Tell(provider => provider.LOG_EVENT_ADS_VIEWS_COUNT_5());
    public static void LOG_EVENT_ADS_VIEWS_COUNT_10() => Tell(provider => provider.LOG_EVENT_ADS_VIEWS_COUNT_10());
    public static void LOG_EVENT_ADS_VIEWS_COUNT_20() => Tell(provider => provider.LOG_EVENT_ADS_VIEWS_COUNT_20());
    public static void LOG_EVENT_ADS_VIEWS_COUNT_40() => Tell(provider => provider.LOG_EVENT_ADS_VIEWS_COUNT_40());
    public static void LOG_EVENT_LEVEL_COMPLETED_5() => Tell(provider => provider.LOG_EVENT_LEVEL_COMPLETED_5());
    public static void LOG_EVENT_LEVEL_COMPLETED_10() => Tell(provider => provider.LOG_EVENT_LEVEL_COMPLETED_10());
    public static void LOG_EVENT_LEVEL_COMPLETED_20() => Tell(provider => provider.LOG_EVENT_LEVEL_COMPLETED_20());
    public static void LOG_EVENT_LEVEL_COMPLETED_40() => Tell(provider => provider.LOG_EVENT_LEVEL_COMPLETED_40());
    public static void LOG_EVENT_ADS_VIEW(int cnt) => Tell(provider => provider.LOG_EVENT_ADS_VIEW(cnt));

    public static void LOG_EVENT_AD_REVENUE(
        double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode) =>
        Tell(provider => provider.LOG_EVENT_AD_REVENUE(revenue, currencyCode, adUnitIdentifier, adFormat, networkName, countryCode));

    public Task InitService(CancellationToken token) => Frames.Until(Wait.For(init), token);

    protected override void OnCreate() => Singleton.KeepFirst(ref instance, this);

    /// <summary>
    /// With no instance the call does nothing, and with an instance whose init has not run the list
    /// is empty, so the signal goes nowhere in either case.
    /// </summary>
    private static void Tell(Action<IAnlyticsProvider> signal) => instance?.providersList.ForEach(signal);

    private void init(Action complete)
    {
        providersList.Add(Object.Child<FacebookAnalyticsProvider>());
        providersList.Add(Object.Child("FirebaseAnalyticsProvider").Add<FirebaseAnalyticsManager>());
        providersList.Add(Object.Child<AppsflyerAnalyticsProvider>());
        // The providers are only told to start here; complete follows without waiting for their
        // clients. Signals that arrive in between reach the providers, and the Facebook and
        // Firebase ones hold their milestones in a queue until they can send.
        providersList.ForEach(provider => provider.Init());
        complete();
    }
}
