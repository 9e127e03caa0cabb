/*
 * Holds the tables that tie a number of seconds, levels or ad views to the event to send.
 * CheckPlayTime walks PlayTimes in order, and the other tables are read by Report, which looks for
 * the exact count. A count that jumps over an entry therefore sends nothing for it.
 */
namespace corvenna.analytics.adstargeting.custom;

public sealed partial class CustomEventsHandlerManager
{
    /// <summary>
    /// The value 1 under such a key means that the milestone has been sent; with a changed key,
    /// installations that already sent it would send it again.
    /// </summary>
    private const string SAVEDATA_PLAYTIME_1200 = "savedata_custom_events_playtime_1200";
    private const string SAVEDATA_PLAYTIME_2100 = "savedata_custom_events_playtime_2100";
    private const string SAVEDATA_PLAYTIME_2600 = "savedata_custom_events_playtime_2600";

    /// <summary>
    /// Must stay in rising order, because each entry is waited for before the next is looked at.
    /// The seconds are time on the clock since the install, including time when the game is closed:
    /// 20 minutes, 35 minutes and 43 minutes 20 seconds.
    /// </summary>
    private static readonly (int Seconds, string SentKey, Action<ICustomEventSender> Send)[] PlayTimes =
    [
        (1200, SAVEDATA_PLAYTIME_1200, sender => sender.SendEvent__playtime_secs_1200()),
        (2100, SAVEDATA_PLAYTIME_2100, sender => sender.SendEvent__playtime_secs_2100()),
        (2600, SAVEDATA_PLAYTIME_2600, sender => sender.SendEvent__playtime_secs_2600()),
    ];

    /// <summary>
    /// Keyed by the level just finished, which OnLevelIncrease finds by taking 1 from the new
    /// level.
    /// </summary>
    private static readonly Milestones LevelsCompleted = new()
    {
        [5] = sender => sender.SendEvent__complete_level_5(),
        [10] = sender => sender.SendEvent__complete_level_10(),
        [15] = sender => sender.SendEvent__complete_level_15(),
        [25] = sender => sender.SendEvent__complete_level_25(),
        [35] = sender => sender.SendEvent__complete_level_35(),
        [45] = sender => sender.SendEvent__complete_level_45(),
        [55] = sender => sender.SendEvent__complete_level_55(),
        [65] = sender => sender.SendEvent__complete_level_65(),
        [80] = sender => sender.SendEvent__complete_level_80(),
        [100] = sender => sender.SendEvent__complete_level_100(),
        [150] = sender => sender.SendEvent__complete_level_150(),
        [200] = sender => sender.SendEvent__complete_level_200(),
    };

    /// <summary>
    /// Keyed by the new level itself, and used while the install is at most 24 hours old.
    /// </summary>
    private static readonly Milestones LevelsDay0 = new()
    {
        [25] = sender => sender.SendEvent__level_d0_25(),
        [30] = sender => sender.SendEvent__level_d0_30(),
        [35] = sender => sender.SendEvent__level_d0_35(),
    };

    /// <summary>
    /// Used after the first 24 hours and until the install is 8 days old.
    /// </summary>
    private static readonly Milestones LevelsDay7 = new()
    {
        [60] = sender => sender.SendEvent__level_d7_60(),
        [80] = sender => sender.SendEvent__level_d7_80(),
        [110] = sender => sender.SendEvent__level_d7_110(),
    };

    private static readonly Milestones AdsDay0 = new()
    {
        [5] = sender => sender.SendEvent__ads_watched_d0_5(),
        [15] = sender => sender.SendEvent__ads_watched_d0_15(),
        [30] = sender => sender.SendEvent__ads_watched_d0_30(),
    };

    private static readonly Milestones AdsDay7 = new()
    {
        [10] = sender => sender.SendEvent__ads_watched_d7_10(),
        [35] = sender => sender.SendEvent__ads_watched_d7_35(),
        [70] = sender => sender.SendEvent__ads_watched_d7_70(),
    };

    /// <summary>What to send when a count reaches a number.</summary>
    private sealed class Milestones : Dictionary<int, Action<ICustomEventSender>>;
}
