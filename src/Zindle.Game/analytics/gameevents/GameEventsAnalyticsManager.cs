/*
 * Queues game events and passes them to the registered sinks once the service is initialised. The
 * static senders go through Send to the current instance, where AddEvent attaches the common
 * parameters, enqueues the event and tries to drain the queue. Until Init sets mInited, draining
 * does nothing and events pile up in memory. Park takes the other path and writes the event to the
 * store, from which Init brings it back at the next start. SetupDI has to run before Init.
 */
using System.Collections.Concurrent;
using corvenna.services.initordermanager;

namespace corvenna.analytics.gameevents;

/// <summary>The catalogue of game events. They wait in memory until the service has started, which is after consent.</summary>
public sealed partial class GameEventsAnalyticsManager : Component, IInitOrderService
{
    /// <summary>
    /// While this is null, Send and Park drop their event without a trace.
    /// </summary>
    private static GameEventsAnalyticsManager? instance;

    private readonly ConcurrentQueue<EventData> mQueueList = new();
    private IGameEventsAnalytics[] mAnalyticsElems = [];
    private bool mInited;

    /// <summary>
    /// Events are dequeued even when there are no sinks, so running Init before this would lose the
    /// waiting ones.
    /// </summary>
    public void SetupDI(IGameEventsAnalytics[] analyticsElems)
    {
        mAnalyticsElems = analyticsElems;
        instance ??= this;
    }

    public Task InitService(CancellationToken token) => Frames.Until(Wait.For(Init), token);

    public void Init(Action? complete)
    {
        mInited = true;
        // Parked events join behind those already waiting. They skip AddEvent, which would
        // overwrite their saved common parameters with current ones.
        foreach (var parked in EventData.GetSavedLateEvents())
            mQueueList.Enqueue(parked);
        SendEvents();
        complete?.Invoke();
    }

    public void AddEvent(EventData ev)
    {
        // Taken when the event happens, not when it is sent, so an event that waits for Init keeps
        // the balances of its own moment.
        ev.AddAdditionalParams(CommonParameters());
        mQueueList.Enqueue(ev);
        SendEvents();
    }

    /// <summary>Parks the event: the next start sends it, unless a live event of its kind is sent first.</summary>
    public void AddEventlate(EventData ev)
    {
        ev.AddAdditionalParams(CommonParameters());
        ev.SaveLateEvent();
    }

    public void SendEvents()
    {
        while (mInited && mQueueList.TryDequeue(out var ev))
        {
            // Any event sent clears the parked one of its name, which is how a live "level_finish"
            // cancels its late copy.
            EventData.RemoveLateEvent(ev.EventName);
            foreach (var sink in mAnalyticsElems)
                sink.SendEvent(ev.EventName, ev.Parameters, ev.AdditionalParams);
            Log.Info($"[GameEventsAnalyticsManager::SendEvent] {ev.GetJson()}");
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Picks up whatever is still queued; usually AddEvent has already drained it.
    /// </summary>
    protected override void OnFrame() => SendEvents();

    private static void Send(GameEventsNames name, Map parameters) => instance?.AddEvent(new EventData(name, parameters));

    private static void Park(GameEventsNames name, Map parameters) => instance?.AddEventlate(new EventData(name, parameters));

    private static Map CommonParameters() => new Map
    {
        ["level_count"] = GlobalGameData.LevelCount,
        ["boosters_reskin_balance"] = GlobalGameData.BoosterImagesCount,
        ["boosters_hint_balance"] = GlobalGameData.BoosterHintCount,
        ["boosters_shuffle_balance"] = GlobalGameData.BoosterShuffleCount,
        ["total_chest_received"] = GlobalGameData.ReceivedChests,
    }.WithText("ab_group_main", GlobalGameData.mAvailableCohortGroupsStr);

    /// <summary>An event's parameters in the order in which they are added.</summary>
    private sealed class Map : Dictionary<string, object?>
    {
        /// <summary>
        /// Returns the map itself so that calls can be chained. When the condition is false the key
        /// stays absent, rather than present with null.
        /// </summary>
        public Map With(string key, object? value, bool when = true)
        {
            if (when)
                this[key] = value;
            return this;
        }

        public Map WithText(string key, string? text) => With(key, text, when: !string.IsNullOrEmpty(text));
    }
}
