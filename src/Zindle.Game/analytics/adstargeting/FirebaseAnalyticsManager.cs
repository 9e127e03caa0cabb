/*
 * Turns milestones, view counts and ad revenue into Firebase events. Init asks FirebaseInitializer
 * to enable collection, and its answer sets isInited. Until then events gather in the queue, which
 * OnFrame empties in order of arrival once the flag is true; if the client is found unusable, they
 * stay there.
 */
using System.Collections.Concurrent;
using corvenna.services.initordermanager;
using static corvenna.analytics.adstargeting.AdsTargetingAnalyticsManager;

namespace corvenna.analytics.adstargeting;

/// <summary>The analytics service's provider. Its events wait until the client has been found usable.</summary>
public sealed class FirebaseAnalyticsManager : Component, IAnlyticsProvider
{
    /// <summary>
    /// Static, so the waiting events belong to the class and not to one component, while isInited
    /// belongs to the instance.
    /// </summary>
    private static readonly ConcurrentQueue<FirebaseEvent> eventQueue = new();

    private bool isInited;

    public void Init() => FirebaseInitializer.EnableCollection(usable => isInited = usable);

    public void LogMilestone(string eventName) => eventQueue.Enqueue(new FirebaseEvent(eventName));

    public void LOG_EVENT_ADS_VIEW(int cnt) => eventQueue.Enqueue(new FirebaseEvent(AdViewEvent, AdViewParameter, cnt));

    public void LOG_EVENT_AD_REVENUE(
        double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode)
    {
        var purchase = new FirebaseEvent(IAnalyticsClient.PurchaseEvent, parameters: new()
        {
            ["value"] = revenue,
            ["currency"] = currencyCode,
            ["adUnitIdentifier"] = adUnitIdentifier,
            ["networkName"] = networkName,
            ["location"] = countryCode,
        });
        // Once the client is usable, revenue is logged directly and does not wait for the next
        // frame; before that it joins the queue like the other events.
        if (isInited)
        {
            purchase.LogEvent();
            return;
        }
        Log.Info("[Firbase] LOG_EVENT_AD_REVENUE; firebase is not inited");
        eventQueue.Enqueue(purchase);
    }

    protected override void OnFrame()
    {
        while (isInited && eventQueue.TryDequeue(out var queued))
            queued.LogEvent();
    }

    private sealed class FirebaseEvent(
        string eventName, string paramName = "", object? paramValue = null, Dictionary<string, object?>? parameters = null)
    {
        public void LogEvent()
        {
            var logged = $"[FirebaseAnalyticsManager::EventLogged] eventName: {eventName}";
            // Ready-made parameters win over the single name and value. With neither, as for a
            // milestone, the event is sent with null parameters.
            if (parameters is not null || paramName.Length == 0)
            {
                Outside.Analytics.LogEvent(eventName, parameters);
                Log.Info(logged);
            }
            else if (paramValue is double or int or long or string)
            {
                Outside.Analytics.LogEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue });
                Log.Info(FormattableString.Invariant($"{logged}; paramName: {paramName}; paramValue:{paramValue}"));
            }
        }
    }
}
