/*
 * Builds the events sent around launch: language, device data, service start-up steps, test group
 * changes and two markers for the pre-start screen. They go through Send like other events, so
 * those raised before the manager's Init wait in its queue.
 */
namespace corvenna.analytics.gameevents;

public sealed partial class GameEventsAnalyticsManager
{
    /// <summary>
    /// Script comes before region whatever the argument order: "zh", "CN" and "Hans" become
    /// "zh_hans_cn" once lower-cased, and without a script "en" and "US" become "en_us".
    /// </summary>
    public static void SendEvent__game_started(string langCode, string regionCode, string scriptCode, string locaFileName) =>
        Send(GameEventsNames.game_started, new Map
        {
            ["device_lang"] = langCode + Suffix(scriptCode) + Suffix(regionCode),
            ["selected_lang"] = locaFileName,
        });

    public static void SendEvent__tech_data(int ram, string gpu_name, string cpu_name, int cpu_cores, int cpu_freq, string resolution,
        string density) => Send(GameEventsNames.tech_data, new Map
        {
            ["ram"] = ram,
            ["gpu_name"] = gpu_name,
            ["cpu_name"] = cpu_name,
            ["cpu_cores"] = cpu_cores,
            ["cpu_freq"] = cpu_freq,
            ["resolution"] = resolution,
            ["density"] = density,
        });

    /// <summary>
    /// Step 3, service "ads" and start give "3_initservices_ads_start".
    /// </summary>
    public static void SendEvent__tech_start(int step_num, TechStartType startType, string service_name) =>
        Send(GameEventsNames.tech_start, new Map { ["step"] = $"{step_num}_initservices_{service_name}_{startType}" });

    public static void SendEvent__ab_group_main(ABGroupActionTypes action, string ab_group_main_name) =>
        Send(GameEventsNames.ab_group_main, new Map { ["action"] = action.ToString(), ["ab_group_main_name"] = ab_group_main_name });

    /// <summary>
    /// The event has no parameters of its own, but AddEvent still attaches the common ones.
    /// </summary>
    public static void SendEvent__debug_prestartscreen_hide_start() => Send(GameEventsNames.debug_prestartscreen_hide_start, []);

    public static void SendEvent__debug_prestartscreen_hide_end() => Send(GameEventsNames.debug_prestartscreen_hide_end, []);

    /// <summary>
    /// The underscore belongs to the code, so a null or empty code leaves no stray separator.
    /// </summary>
    private static string Suffix(string code) => string.IsNullOrEmpty(code) ? "" : $"_{code}";
}
