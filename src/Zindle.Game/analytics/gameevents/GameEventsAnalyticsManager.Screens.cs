/*
 * Builds the events that come from popups, settings, the rating prompt, themes, achievements and
 * rewards. The senders turn their enum arguments into text and hand a Map to Send, which does
 * nothing more than queue it through the current manager. The RewardNameOf overloads send nothing;
 * they translate a booster or a reward into the name that SendEvent__get_reward expects.
 */
using corvenna.modules.achieves;

namespace corvenna.analytics.gameevents;

public sealed partial class GameEventsAnalyticsManager
{
    public static void SendEvent__popup_show(PopupShowTypes type, PopupShowStatus status) =>
        Send(GameEventsNames.popup_show, new Map { ["type"] = type.ToString(), ["status"] = status.ToString() });

    /// <summary>
    /// Setting and state are joined into one value: sounds and off give "sounds_off".
    /// </summary>
    public static void SendEvent__settings(SettingsTypes type, SettingsStatus status) =>
        Send(GameEventsNames.settings, new Map { ["action"] = $"{type}_{status}" });

    /// <summary>
    /// The level is folded into the reason, so level 12 gives "level_12_finished"; it is not sent
    /// as a number of its own.
    /// </summary>
    public static void SendEvent__rate_us(int level, int rate_result, bool isNativePopup) => Send(GameEventsNames.rate_us, new Map
    {
        ["show_reason"] = $"level_{level}_finished",
        ["rate_result"] = rate_result,
        ["native"] = isNativePopup,
    });

    /// <summary>
    /// The caller has to pass an unlock_type in either case, but it is ignored unless the type is
    /// unlock_themes_window.
    /// </summary>
    public static void SendEvent__themes_popup_show(ThemesPopupTypes type, PopupShowStatus status, ThemesPopupUnlockTypes unlock_type,
        int level_number, int selected_theme) => Send(GameEventsNames.themes_popup_show, new Map
        {
            ["type"] = type.ToString(),
            ["status"] = status.ToString(),
            ["level_number"] = level_number,
            ["selected_theme"] = selected_theme,
        }.With("unlock_type", unlock_type.ToString(), when: type == ThemesPopupTypes.unlock_themes_window));

    /// <summary>
    /// The key "achievent_type" reaches the sinks as spelled here, so altering it would rename the
    /// parameter for whoever reads the data.
    /// </summary>
    public static void SendEvent__achievement_receive(AchieveTypes achievent_type, int stages_count, int stage_completed,
        int stage_completed_overall) => Send(GameEventsNames.achievement_receive, new Map
        {
            ["achievent_type"] = achievent_type.ToString(),
            ["stages_count"] = stages_count,
            ["stage_completed"] = stage_completed,
            ["stage_completed_overall"] = stage_completed_overall,
        });

    public static void SendEvent__get_reward(GetRewardTypes reward_source, GetRewardReasonTypes reason, GetRewardNameTypes reward_name,
        int reward_count) => Send(GameEventsNames.get_reward, new Map
        {
            ["reward_source"] = reward_source.ToString(),
            ["reason"] = reason.ToString(),
            ["reward_name"] = reward_name.ToString(),
            ["reward_count"] = reward_count,
        });

    /// <summary>What a booster is called in "get_reward".</summary>
    public static GetRewardNameTypes RewardNameOf(BoosterTypes booster) => booster switch
    {
        BoosterTypes.Hint => GetRewardNameTypes.hint_booster,
        BoosterTypes.Shuffle => GetRewardNameTypes.shuffle_booster,
        BoosterTypes.ImageSet => GetRewardNameTypes.reskin_booster,
        _ => GetRewardNameTypes.chest,
    };

    /// <summary>
    /// None is handled first, so BoosterOf is asked only about rewards other than None; the result
    /// then goes through the booster overload.
    /// </summary>
    public static GetRewardNameTypes RewardNameOf(GlobalGameData.RewardTypes reward) =>
        reward == GlobalGameData.RewardTypes.None ? GetRewardNameTypes.chest : RewardNameOf(GlobalGameData.BoosterOf(reward));
}
