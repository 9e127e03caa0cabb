/*
 * Starts the attribution client during the service start and then makes that known in two ways:
 * IsInited for code that comes later and OnInitEvent for code already waiting.
 * CustomEventSender_Appsflyer relies on both. LogAdRevenue is static and is called by
 * AppsflyerAnalyticsProvider, and it brings revenue to whole currency units before passing it on.
 */
using corvenna.services.initordermanager;

namespace corvenna.analytics.adstargeting;

/// <summary>Starts the attribution client and reports ad revenue to it.</summary>
public sealed class AppsflyerController : Component, IInitOrderService
{
    // This network counts its revenue in millionths.
    private const string MicrosNetwork = "admob";
    private const double MicrosPerUnit = 1e6;

    private static AppsflyerController? instance;

    public static event Action<bool>? OnInitEvent;

    public static bool IsInited { get; private set; }

    private static string DEV_KEY => Outside.Settings.AttributionKey;

    public static void LogAdRevenue(string mediationNetworkName, double revenueValue, string currency)
    {
        const MediationType mediation = MediationType.AppLovinMax;
        // The match ignores case and accepts the name anywhere in the text, so a longer network
        // name that contains it is scaled too. A value of 2500 becomes 0.0025; the values of other
        // networks pass unchanged.
        if (mediationNetworkName.Contains(MicrosNetwork, StringComparison.OrdinalIgnoreCase))
            revenueValue /= MicrosPerUnit;
        var extras = new Dictionary<string, string> { ["af_quantity"] = "1" };
        Outside.Attribution.LogAdRevenue(mediationNetworkName, mediation, revenueValue, currency, extras);
        // Formatted with the invariant culture so that the decimal point does not change with the
        // device's language.
        Log.Info($"[AppsflyerController::LogAdRevenue] mediationNetworkName:{mediationNetworkName}; mediationNetworkType:{mediation}; "
            + FormattableString.Invariant($"revenue:{revenueValue}; currency:{currency};"));
    }

    public Task InitService(CancellationToken token) => Frames.Until(Wait.For(Init), token);

    public void onConversionDataSuccess(string conversionData) =>
        Outside.Attribution.WriteLog(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) => Outside.Attribution.WriteLog(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => Outside.Attribution.WriteLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Outside.Attribution.WriteLog(nameof(onAppOpenAttributionFailure), error);

    protected override void OnCreate() => Singleton.KeepFirst(ref instance, this);

    private static void Init(Action complete)
    {
        var client = Outside.Attribution;
        client.SetDebugOutput(false);
        client.Init(DEV_KEY, App.Identifier);
        client.Start();
        client.StartAdRevenue();
        // Set before the event is raised, so a handler that checks the property already sees true.
        // Code that subscribes after this point gets no call and has to check the property first.
        IsInited = true;
        OnInitEvent?.Invoke(true);
        complete();
    }
}
