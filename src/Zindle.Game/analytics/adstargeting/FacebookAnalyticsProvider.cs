/*
 * Turns milestones and ad view counts into Facebook app events. They go into a queue, and OnFrame
 * sends them in order of arrival once Init has been called and the client reports that it is
 * initialized. Ad revenue takes another route, through FBAdRevenueMaxEventLogger.
 */
using static corvenna.analytics.adstargeting.AdsTargetingAnalyticsManager;

namespace corvenna.analytics.adstargeting;

/// <summary>The social service's provider. Its events wait until the client is ready, however late that is.</summary>
public sealed class FacebookAnalyticsProvider : Component, IAnlyticsProvider
{
    private readonly Queue<FacebookEvent> queueEvents = new();
    private bool inited;

    public void Init() => inited = true;

    public void LogMilestone(string eventName) => queueEvents.Enqueue(new FacebookEvent(eventName, valueToSum: 1));

    public void LOG_EVENT_ADS_VIEW(int cnt) => queueEvents.Enqueue(new FacebookEvent(AdViewEvent, AdViewParameter, cnt));

    public void LOG_EVENT_AD_REVENUE(
        double revenue, string currencyCode, string adUnitIdentifier, string adFormat, string networkName, string countryCode) =>
        FBAdRevenueMaxEventLogger.LogAdRevenueMax(adUnitIdentifier, networkName, revenue, countryCode);

    protected override void OnFrame()
    {
        // Readiness is tested before each dequeue, so an event leaves the queue only when it can
        // be sent at once.
        while (inited && Outside.Social.IsInitialized && queueEvents.TryDequeue(out var queued))
            queued.LogEvent();
    }

    private sealed class FacebookEvent(string eventName, string paramName = "", object? paramValue = null, float valueToSum = 0)
    {
        public void LogEvent()
        {
            var parameters = paramName.Length > 0 ? new Dictionary<string, object?> { [paramName] = paramValue } : null;
            // A sum of 0 means none and is sent as null: milestones carry 1, view counts carry
            // only their count parameter.
            Outside.Social.LogAppEvent(eventName, valueToSum > 0 ? valueToSum : null, parameters);
            Log.Info(FormattableString.Invariant(
                $"[facebookAnalytics::EventLogged] eventName: {eventName}; paramName: {paramName}; valueToSum:{valueToSum}"));
        }
    }
}
