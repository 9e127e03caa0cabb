/*
 * Merges an event's two parameter maps and reports the result to the app-metrics client. The
 * constructor creates the life cycle module on a hidden child, and InitService later switches that
 * child on, which must come before events are sent here. Events in SentAtOnce also flush the
 * client's buffer.
 */
using corvenna.services.initordermanager;
using static corvenna.analytics.gameevents.GameEventsNames;

namespace corvenna.analytics.gameevents;

/// <summary>Hands the game's events to the app-metrics client.</summary>
public sealed class YandexAppMetrciaManager : Component, IGameEventsAnalytics, IInitOrderService
{
    /// <summary>
    /// Names outside this set are only reported, and no flush is requested for them.
    /// </summary>
    private static readonly HashSet<GameEventsNames> SentAtOnce =
    [
        video_ads_watch, level_start, level_finish, tutorial_level, result_window, tech_start,
        debug_prestartscreen_hide_start, debug_prestartscreen_hide_end, game_started, popup_show, ab_group_main,
    ];

    private readonly YandexAppMetricaLifeCycleModule mLifeCycleModule;

    // Switched off from the outset: its creation activates the client, which must wait for the player's consent.
    public YandexAppMetrciaManager() =>
        mLifeCycleModule = Object.Child(nameof(YandexAppMetricaLifeCycleModule)).Hidden().Add<YandexAppMetricaLifeCycleModule>();

    public Task InitService(CancellationToken token)
    {
        mLifeCycleModule.Object.Active = true;
        return Frames.Next();
    }

    public void SendEvent(
        GameEventsNames eventName, Dictionary<string, object?> parameters, Dictionary<string, object?> additionalParameters)
    {
        if (eventName == user_props_debug)
            return;
        // A copy is needed because the manager passes the same dictionary to each sink and then
        // logs it.
        var merged = new Dictionary<string, object?>(parameters);
        foreach (var (key, value) in additionalParameters)
            merged.TryAdd(key, value);

        var client = YandexAppMetricaLifeCycleModule.Instance;
        client.ReportEvent(eventName.ToString(), merged);
        if (SentAtOnce.Contains(eventName))
            client.SendEventsBuffer();
    }
}
