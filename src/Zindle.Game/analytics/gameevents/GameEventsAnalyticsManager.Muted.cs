/*
 * Accepts calls for events that are currently not sent. The bodies are empty, so a call evaluates
 * its arguments and then ends: no EventData is built and nothing is queued or parked. To report
 * one, give it a body that calls Send with an event name and a Map, as the active senders do.
 */
namespace corvenna.analytics.gameevents;

// Events that are not reported at present. The game still calls them at the right moments, so each can be switched on here alone.
public sealed partial class GameEventsAnalyticsManager
{
    public static void SendEvent__daily_reward(int level, GlobalGameData.RewardTypes rewardType, int rewardCount,
        DailyReward_RewardTypes reward_recieve_type)
    { }

    public static void SendEvent__level_points_multiply(int level, int stars_multiplier, int stars_base, int stars_total,
        int total_chest_received, int ProgressPointsForChestReward)
    { }

    public static void SendEvent__chest_reward(int level, int hints_find_reward, int hints_shuffle_reward, int hints_reskin_reward,
        int total_chest_received, int ProgressPointsForChestReward, bool open_now)
    { }

    public static void SendEvent__booster_ingame_popup(BoosterIngamePopupTypes type, BoosterTypes boosterType,
        BoosterInGamePopupStatuses status)
    { }

    public static void SendEvent__free_boosters_reward(int level, int hints_find_reward, int hints_shuffle_reward, int hints_reskin_reward,
        FreeBoostersRewardTypes rewardType)
    { }

    public static void SendEvent__level_state(LevelStates status) { }

    public static void SendEvent__activity(ActivityStatus status) { }

    public static void SendEvent__session(int fpscnt, int levels_completed) { }

    /// <summary>
    /// YandexAppMetrciaManager.SendEvent returns early for user_props_debug, so an event of that
    /// name sent from here would not reach the app-metrics client while that check stands.
    /// </summary>
    public static void SendEvent_user_props_debug() { }
}
