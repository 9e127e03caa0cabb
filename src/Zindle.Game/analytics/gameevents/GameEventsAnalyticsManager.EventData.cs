/*
 * Holds one event from its creation to its delivery and can carry it over a restart. The
 * constructor normalizes the event's own parameters, and AddAdditionalParams later attaches the
 * common ones. SaveLateEvent writes both maps to Preferences under a key made from the event's
 * number, which gives one slot for each event name. GetSavedLateEvents empties those slots at the
 * next start and rebuilds the events, while RemoveLateEvent clears a slot once an event of that
 * name is sent.
 */
using System.Text.Json;

namespace corvenna.analytics.gameevents;

public sealed partial class GameEventsAnalyticsManager
{
    /// <summary>One event. Keys and texts are lower-cased, and in its own parameters spaces become underscores.</summary>
    public sealed class EventData(GameEventsNames eventName, Dictionary<string, object?> parameters)
    {
        private const string SAVE_DATA_EVENTS_LATE_EVENT = "save_data_events_late_event_";
        /// <summary>
        /// Only these names are looked up at start, so an event parked under another name would
        /// stay in the store unread.
        /// </summary>
        private static readonly GameEventsNames[] Parkable = [GameEventsNames.video_ads_watch, GameEventsNames.level_finish];

        public GameEventsNames EventName => eventName;

        /// <summary>
        /// Keys are already lower-cased when compared, so "Currency" counts as "currency": its text
        /// "usd" becomes "USD", while "Time Up" under another key becomes "time_up". Values that
        /// are not strings pass unchanged.
        /// </summary>
        public Dictionary<string, object?> Parameters { get; } = Normalized(parameters,
            (key, text) => (key == "currency" ? text.ToUpperInvariant() : text.ToLowerInvariant()).Replace(' ', '_'));

        /// <summary>The parameters that every event carries.</summary>
        public Dictionary<string, object?> AdditionalParams { get; private set; } = [];

        public static void RemoveLateEvent(GameEventsNames name)
        {
            // The manager calls this for each event it sends, so the check spares a store write
            // when nothing is parked.
            if (!Preferences.HasKey(LateKey(name)))
                return;
            Preferences.Delete(LateKey(name));
            Preferences.Save();
        }

        /// <summary>Takes the parked events out of the store first, so that none is ever sent twice.</summary>
        public static List<EventData> GetSavedLateEvents()
        {
            var events = new List<EventData>();
            foreach (var name in Parkable.Where(name => Preferences.HasKey(LateKey(name))))
            {
                var text = Preferences.GetString(LateKey(name));
                // The slot is cleared before the text is parsed, so an unreadable entry is dropped
                // once instead of failing again at each start.
                RemoveLateEvent(name);
                if (ReadLateEvent(name, text) is { } parked)
                    events.Add(parked);
                else
                    Log.Error($"[GameEventsAnalyticsManager::GetSavedLateEvents] Dropped a parked {name} that cannot be read");
            }
            return events;
        }

        /// <summary>
        /// Replaces the whole set instead of merging into it. Spaces in texts are kept here, unlike
        /// in the event's own parameters.
        /// </summary>
        public void AddAdditionalParams(Dictionary<string, object?> additionalParameters) =>
            AdditionalParams = Normalized(additionalParameters, (_, text) => text.ToLowerInvariant());

        /// <summary>For the log only.</summary>
        public string GetJson() =>
            $$"""{"EventName":"{{EventName}}","Params":{{Json.Write(Parameters)}},"AdditionalParams":{{Json.Write(AdditionalParams)}}}""";

        /// <summary>
        /// Parking a second event of the same name overwrites the first, as both use the same key.
        /// </summary>
        public void SaveLateEvent()
        {
            var late = new EventDataLate
            {
                EventName = (int)EventName,
                Parameters = WriteMap(Parameters),
                AdditionalParams = WriteMap(AdditionalParams),
            };
            Preferences.SetString(LateKey(EventName), Json.Write(late));
            Preferences.Save();
        }

        /// <summary>
        /// The key holds the enum's number, not its name, so renumbering GameEventsNames would cut
        /// parked events off from their names.
        /// </summary>
        private static string LateKey(GameEventsNames name) => $"{SAVE_DATA_EVENTS_LATE_EVENT}{(int)name}";

        /// <summary>
        /// Gives null when the entry does not parse, when its stored number differs from the
        /// slot's, or when either map cannot be read.
        /// </summary>
        private static EventData? ReadLateEvent(GameEventsNames name, string text)
        {
            if (Json.Parse<EventDataLate>(text) is not { } late || late.EventName != (int)name
                || ReadMap(late.Parameters) is not { } own || ReadMap(late.AdditionalParams) is not { } common)
            {
                return null;
            }
            var parked = new EventData(name, own);
            // The common parameters are those saved at parking time, so the event still describes
            // the moment it happened.
            parked.AddAdditionalParams(common);
            return parked;
        }

        /// <summary>
        /// Keys that differ only in case fall together and the later one wins; "Shuffle_show_count"
        /// is stored as "shuffle_show_count".
        /// </summary>
        private static Dictionary<string, object?> Normalized(Dictionary<string, object?> map, Func<string, string, string> normalizeText)
        {
            var normalized = new Dictionary<string, object?>();
            foreach (var (rawKey, value) in map)
            {
                var key = rawKey.ToLowerInvariant();
                normalized[key] = value is string text ? normalizeText(key, text) : value;
            }
            return normalized;
        }

        // A parked event stores an empty map as nothing at all.
        private static string WriteMap(Dictionary<string, object?> map) => map.Count == 0 ? "" : Json.Write(map);

        /// <summary>
        /// Mirrors WriteMap: empty text is an empty map, whereas null means that the text could not
        /// be read.
        /// </summary>
        private static Dictionary<string, object?>? ReadMap(string text) => text.Length == 0
            ? []
            : Json.Parse<Dictionary<string, JsonElement>>(text)?.ToDictionary(entry => entry.Key, entry => ReadValue(entry.Value));

        /// <summary>
        /// Whole numbers come back as long, so an int 42 returns as 42L. Nulls, arrays, objects and
        /// numbers that do not fit a long, such as 1.5, become null.
        /// </summary>
        private static object? ReadValue(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out var number) => number,
            _ => null,
        };

        /// <summary>
        /// Each map is kept as JSON text inside the outer JSON, so it is parsed in a second step by
        /// ReadMap.
        /// </summary>
        private sealed class EventDataLate
        {
            public int EventName;
            public string Parameters = "", AdditionalParams = "";
        }
    }
}
