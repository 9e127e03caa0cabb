/*
 * Names the closed sets of values that the event senders accept in place of free text. Most
 * senders turn a member into text with ToString and EventData then lower-cases it, so renaming a
 * member changes the value that the sinks receive. A few members steer a sender instead, by adding
 * parameters or by being translated into other text in a switch.
 */
namespace corvenna.analytics.gameevents;

// What the senders take. A member is reported by its name, in lower case.
public sealed partial class GameEventsAnalyticsManager
{
    public enum VideoAdsAvailableResultTypes
    {
        success,
        not_available,
        no_internet,
        min_interval_interstitital,
        min_interval_rewarded,
        game_design,
    }

    public enum VideoAdsStartedResult { start, cancel }
    public enum AdsError_AdType { Banner, Interstitial, Rewarded }
    public enum AdsError_Type { LoadError, ShowError }
    public enum TechStartType { start, finish }
    /// <summary>
    /// For unlock_themes_window the popup sender adds "unlock_type"; for themes_window it leaves
    /// that key out.
    /// </summary>
    public enum ThemesPopupTypes { themes_window, unlock_themes_window }
    public enum ThemesPopupUnlockTypes { ads, level }
    public enum CrossPromotionStatus { show, autoshow, get_app, get_reward }
    public enum CrossPromotionPlacement { settings, start_window, NextLevelLogic }
    public enum CrossPromotionShowReason { rotation, open_tab }
    public enum GetRewardTypes { stars, daily, free_boosters }
    public enum GetRewardReasonTypes { free, ads }
    /// <summary>
    /// RewardNameOf picks from these; chest is its answer for whatever is not one of the three
    /// boosters.
    /// </summary>
    public enum GetRewardNameTypes { hint_booster, shuffle_booster, reskin_booster, chest }
    public enum ResultWindowActionTypes { close, get_multiplier }
    /// <summary>
    /// Only win makes LevelFinishMap add "progress_score" and "stars".
    /// </summary>
    public enum LevelFinishResultTypes { win, lose, restart, game_closed }
    public enum LevelFinishReasonTypes { win, time_up, bomb, restart, game_closed }
    /// <summary>
    /// SaveName reports time_up_and_bomb as "time_up/bomb" and the others by name, so none is sent
    /// as the text "none".
    /// </summary>
    public enum LevelFinishVideAdsLevelSaveTypes { none, time_up, bomb, time_up_and_bomb }
    public enum TutorialLevelClickTypes { click, match }

    /// <summary>
    /// StageName translates these to numbered texts such as "02_hint", so here the member names
    /// themselves are not sent.
    /// </summary>
    public enum TutorialLevelStageTypes
    {
        StageLevel0Standard,
        StageLevel0Custom,
        StageHint,
        StageShuffle,
        StageBomb,
        StageReskin,
        StageDefuse,
    }

    public enum LevelLoseReasonTypes { time_up, bomb }

    /// <summary>
    /// The numbers have gaps, but SendEvent__popup_show sends the name only: ATT = 4 goes out as
    /// "att".
    /// </summary>
    public enum PopupShowTypes
    {
        settings = 0,
        faq = 1,
        gdpr = 2,
        watch_ad_to_end = 3,
        ATT = 4,
        free_boosters = 5,
        achievements = 9,
        daily = 10,
        shuffle_ads = 12,
        shuffle_x3 = 13,
        hint_ads = 15,
        hint_x3 = 16,
        reskin_ads = 18,
        reskin_x3 = 19,
    }

    public enum PopupShowStatus { show, close, accept, autoshow }
    public enum BoosterActionTypes { get, use }
    public enum BoosterActionNameTypes { hint, shuffle, reskin }
    public enum SettingsTypes { sounds, music, vibro, timer }
    public enum SettingsStatus { on, off }
    public enum ABGroupActionTypes { Add, Remove }
    public enum DailyReward_RewardTypes { ADS, Free }
    public enum BoosterIngamePopupTypes { ADS = 0, ads_x3offer = 2 }
    public enum BoosterInGamePopupStatuses { show, go, autoshow }
    public enum FreeBoostersRewardTypes { standard, chest }
    public enum LevelStates { pause, resume }
    public enum ActivityStatus { active, idle }
}
