/*
 * Gives the rest of the game read access to the run's parameters, held in one GameConfig behind
 * cfg. The properties store nothing: they are worked out at each read, so once Init has chosen a
 * config, the next read follows it. Switches kept as numbers are compared with GameConfig.On, and
 * any other number reads as off. A few properties add a rule of their own: a fallback, a check of
 * an enum value or a comparison with the current level.
 */
using corvenna.modules.hintforinapp;

namespace corvenna;

public static partial class GlobalGameData
{
    /// <summary>
    /// Null until a config is chosen or cfg is read. A read that comes first fills it with the
    /// packaged config, and later reads get that same object.
    /// </summary>
    private static GameConfig? _cfg;

    /// <summary>The packaged parameters until <see cref="Init"/> has chosen the run's own.</summary>
    public static GameConfig cfg => _cfg ??= GameConfig.RequireDefaultConfig();

    // The cohort test and versions
    public static int ConfigVersion => cfg.ConfigVersion;
    /// <summary>
    /// The chance, in percent, that DrawCohort rolls for. Below 1 it returns before it saves any
    /// group; from 100 on, every roll wins.
    /// </summary>
    public static int CohortAllTypes_UsersPercentage => cfg.CohortAllTypes_UsersPercentage;
    /// <summary>
    /// The upper bound of the cohort draw, itself left out: 3 gives 0, 1 or 2. The result is cast
    /// to CohortTypes, so the count has to fit the cohorts declared there.
    /// </summary>
    public static int CohortMainParamsCount => cfg.CohortMainParamsCount;
    public static int Amplitude_UsersPercentage => cfg.Amplitude_UsersPercentage;
    public static bool Amplitude_Clean => cfg.Amplitude_Clean == GameConfig.On;

    // Levels and saving
    public static int MaxLevel => cfg.MaxLvl;
    public static int MaxDiff => cfg.MaxDiff;
    public static int MaxCardsType => cfg.MaxCardsType;
    public static int MaxMoveType => cfg.MaxMoveType;
    public static int TutorLevelAssetType => cfg.TutorLevelAssetType;
    public static bool LevelsConfigCohortEnabled => cfg.GetLevelsConfig();
    public static bool BaseLevelWeightsCohortEnabled => cfg.GetBaseLevelWeightsCohortEnabled();
    public static bool SavesDisabled => cfg.GetSavesDisabled();
    public static bool DontUpdateLevelDiffOnRestart => cfg.GetDontUpdateLevelDiffOnRestart();
    public static bool GenerateCellsLikeSuperWideMode => cfg.GenerateCellsLikeSuperWideMode == GameConfig.On;
    /// <summary>
    /// The level's own timer goes first, and zero from the level counts as not set: 45 gives 45,
    /// while 0 with 60 in the config gives 60. It follows levelDifficulty, so the answer can change
    /// when that does.
    /// </summary>
    public static int BombTimer => levelDifficulty.GetBombTimer() is var own and not 0 ? own : cfg.BombTimer;

    // The level timer
    public static bool TimerToggleActive => cfg.TimerToggleActive == GameConfig.On;
    public static bool TimerLogicV2_Active => cfg.TimerLogicV2_Active == GameConfig.On;
    /// <summary>
    /// The four multipliers are returned whether or not TimerLogicV2_Active is on, so a caller has
    /// to check that switch itself.
    /// </summary>
    public static float TimerLogicV2_Diff8_Multiplier => cfg.TimerLogicV2_Diff8_Multiplier;
    public static float TimerLogicV2_Diff10_Multiplier => cfg.TimerLogicV2_Diff10_Multiplier;
    public static float TimerLogicV2_Diff12_Multiplier => cfg.TimerLogicV2_Diff12_Multiplier;
    public static float TimerLogicV2_Diff14_Multiplier => cfg.TimerLogicV2_Diff14_Multiplier;

    // Boosters and their offers
    public static bool FreeBoosters_Active => cfg.FreeBoosters_Active == GameConfig.On;
    public static int FreeBoostersAvailableOnlevel => cfg.FreeBoostersAvailableOnlevel;
    public static int LimitedBoostersForAdsDaily_BoosterHint => cfg.LimitedBoostersForAdsDaily_BoosterHint;
    public static int LimitedBoostersForAdsDaily_BoosterShuffle => cfg.LimitedBoostersForAdsDaily_BoosterShuffle;
    public static int LimitedBoostersForAdsDaily_BoosterImageSet => cfg.LimitedBoostersForAdsDaily_BoosterImageSet;
    public static bool HintForInApp_Autoshow => cfg.HintForInApp_Autoshow == GameConfig.On;
    public static int HintForInApp_Autoshow_StartOnLevel => cfg.HintForInApp_Autoshow_StartOnLevel;
    public static int ReskinBoosterTutorial_SkinID => cfg.ReskinBoosterTutorial_SkinID;
    public static bool GamePlayHintOffer_Active => cfg.GamePlayHintOffer_Active == GameConfig.On;
    public static int GamePlayHintOffer_StartOnLevel => cfg.GamePlayHintOffer_StartOnLevel;
    public static int GamePlayHintOffer_StupidSecs => cfg.GamePlayHintOffer_StupidSecs;
    public static int GamePlayHintOffer_ProgressSecs => cfg.GamePlayHintOffer_ProgressSecs;
    public static int GamePlayHintOffer_ShowChancePercent => cfg.GamePlayHintOffer_ShowChancePercent;
    public static int HintButtonIdleAnim_PlayerStupidDelayTime => cfg.HintButtonIdleAnim.GetPlayerStupidDelayTime;
    public static HintButtonIdleAnimTypes HintButtonIdleAnim_AnimType => (HintButtonIdleAnimTypes)cfg.HintButtonIdleAnim.GetAnimType;

    /// <summary>
    /// A cast to an enum also accepts numbers that the enum does not declare, so the value is
    /// checked after the cast and an undeclared one becomes Standard. The var pattern always
    /// matches; it only names the value, so that the config is asked once.
    /// </summary>
    public static HintForInAppOrAdsLogicTypes HintForInAppOrAdsLogic =>
        (HintForInAppOrAdsLogicTypes)cfg.GetHintForInAppOrAdsLogic() is var mode && Enum.IsDefined(mode)
            ? mode
            : HintForInAppOrAdsLogicTypes.Standard;

    // The chest and the level-won screen
    public static int ProgressPointsForChestReward => cfg.GetProgressPointsForChestReward;
    /// <summary>
    /// Decides both whether the saved chest size is used and whether it grows. Switching it off
    /// leaves the saved size in the preferences, so a chest that had grown to 70 is back at 70 when
    /// it is on again.
    /// </summary>
    public static bool ProgressPointsForChestReward_V2_Active => cfg.ProgressPointsForChestReward_V2_Active == GameConfig.On;
    /// <summary>
    /// The chest's size is cut to this at each step: 95 with a step of 10 and a maximum of 100
    /// gives 100. A size already above it is cut too, so a lowered maximum shrinks the chest when
    /// the next one is counted.
    /// </summary>
    public static int ProgressPointsForChestReward_MAX => cfg.ProgressPointsForChestReward_MAX;
    public static int ProgressPointsForChestReward_STEP => cfg.ProgressPointsForChestReward_STEP;
    public static bool ChestReward_ReceiveButton_Delay_Enabled => cfg.GetChestReward_ReceiveButton_Delay();
    public static bool FinishScreen_MultiplierAnimLogicV2_Active => cfg.FinishScreen_MultiplierAnimLogicV2_Active == GameConfig.On;
    public static float FinishScreen_MultiplierAnimLogicV2_DurationSec => cfg.FinishScreen_MultiplierAnimLogicV2_DurationSec;
    public static bool NextLevelAd_Disable_After_DoubleReward_Logic => cfg.GetNextLevelAd_Disable_After_DoubleReward_Logic();
    public static bool AdGameNextLevelBeforeIsActive => cfg.AdGameNextLevelBeforeIsActive == GameConfig.On;
    /// <summary>
    /// The configured level itself is included: with 5, level 4 gives false and level 5 gives true.
    /// The current level is read each time, so a kept result can go out of date.
    /// </summary>
    public static bool FinishScreenMultiplyPanelActive => level >= cfg.FinishScreenMultiplyPanelShowLevel;

    // Ads
    public static int AdShowIntervalInterstitial => cfg.GetAdShowIntervalInterstitial;
    public static int AdShowIntervalInterstitialByRewarded => cfg.GetAdShowIntervalInterstitialByRewarded;
    public static bool InGameInterstitial_Enabled => cfg.InGameInterstitial_Enabled == GameConfig.On;
    public static int InGameInterstitial_StartOnLevel => cfg.InGameInterstitial_StartOnLevel;
    public static int InGameInterstitial_SecsInterval => cfg.InGameInterstitial_SecsInterval;
    public static bool InGameInterstitial_Diff10_Active => cfg.InGameInterstitial_Diff10_Active == GameConfig.On;
    public static bool InGameInterstitial_Diff12_Active => cfg.InGameInterstitial_Diff12_Active == GameConfig.On;
    public static bool InGameInterstitial_Diff14_Active => cfg.InGameInterstitial_Diff14_Active == GameConfig.On;
    public static bool Ads_AdaptiveBannerActive => cfg.Ads_AdaptiveBannerActive == GameConfig.On;
    public static bool ShowPreloaderBeforeInterstitial => cfg.ShowPreloaderBeforeInterstitial == GameConfig.On;
    public static float ShowPreloaderBeforeInterstitial_DurationSecs => cfg.ShowPreloaderBeforeInterstitial_DurationSecs;
    public static bool CanShowWatchAdsToEndPopup => cfg.GetWatchAdsToEndPopup();
    public static bool RemoveAdsPopup_Active => cfg.RemoveAdsPopup_Active == GameConfig.On;
    public static int RemoveAdspopup_StartAutoShowOnLevel => cfg.RemoveAdspopup_StartAutoShowOnLevel;
    public static int RemoveAdspopup_AutoShowLevelCountForSession => cfg.RemoveAdspopup_AutoShowLevelCountForSession;
    public static int RemoveAdsPopup_RewardWatchCount => cfg.RemoveAdsPopup_RewardWatchCount;
    public static int RemoveAdsPopup_RewardWatchTimerSecs => cfg.RemoveAdsPopup_RewardWatchTimerSecs;
    public static bool CanShowBanner => level >= cfg.GetBannerAdsShowAtLevel();
    /// <summary>
    /// These four are bare thresholds from a nested part of the config. Unlike CanShowBanner, they
    /// leave the comparison with the current level to the caller.
    /// </summary>
    public static int ADStartShowOnLevel_PauseResumeRestart => cfg.InterstitialsLevelStart.GetADStartShowOnLevel_PauseResumeRestart;
    public static int ADStartShowOnLevel_GameNextLevel => cfg.InterstitialsLevelStart.GetADStartShowOnLevel_GameNextLevel;
    public static int ADStartShowOnLevel_GameRestart => cfg.InterstitialsLevelStart.GetADStartShowOnLevel_GameRestart;
    public static int ADStartShowOnLevel_StartLevelStart => cfg.InterstitialsLevelStart.GetADStartShowOnLevel_StartLevelStart;

    // Popups, screens and features
    public static int RatePopupShowLevel => cfg.GetRatePopupShowLevel;
    public static int RatePopupShowInFirstSession => cfg.GetRatePopupShowInFirstSession;
    public static bool UseRatePopupVer2 => cfg.GetUseRatePopupVer2();
    public static bool StartScreen_PlayTextV2_Active => cfg.StartScreen_PlayTextV2_Active == GameConfig.On;
    public static bool DailyRewardsActive => cfg.GetDailyRewardsActive();
    /// <summary>
    /// Seconds added to the clock when the next free gift's date is set: 3600 at noon gives one
    /// o'clock. FreeGiftNextDate keeps the date it has worked out, so a new value moves it only at
    /// the next UpdateFreeGiftNextRecieveDate.
    /// </summary>
    public static int DailyRewards_NextRewardDateSecs => cfg.GetDailyRewards_NextRewardDateSecs;
    public static bool Level0CustomTutor_CloseBtn_Active => cfg.Level0CustomTutor_CloseBtn_Active == GameConfig.On;
    public static bool Level0CustomTutor_NextBtn_Animated => cfg.Level0CustomTutor_NextBtn_Animated == GameConfig.On;
    public static int Level0CustomTutor_NextBtn_AnimIntervalSec => cfg.Level0CustomTutor_NextBtn_AnimIntervalSec;
    public static bool AchievementsActive => cfg.AchievementsActive == GameConfig.On;
    public static bool BackgroundThemes_Active => cfg.BackgroundThemes_Active == GameConfig.On;
    public static int VibroSuccessMS => cfg.VibroSetts.GetSuccessMSec;
    public static int VibroWrongMS => cfg.VibroSetts.GetWrongMSec;
    /// <summary>
    /// Hands out a whole group of settings. A caller that holds on to it past Init goes on reading
    /// the earlier config.
    /// </summary>
    public static GameConfig.LockGameIfNoInternetFeatureClass LockGameIfNoInternetFeature => cfg.LockGameIfNoInternetFeature;

    // Cross-promotion
    public static bool CrossPromo_Active => cfg.CrossPromo_Active == GameConfig.On;
    /// <summary>
    /// The switches from here on are not combined with CrossPromo_Active: they can be on while it
    /// is off, so a caller that needs both reads both.
    /// </summary>
    public static bool CrossPromo_PauseScreenBanner_Active => cfg.CrossPromo_PauseScreenBanner_Active == GameConfig.On;
    public static bool CrossPromo_PauseScreenBtn_Active => cfg.CrossPromo_PauseScreenBtn_Active == GameConfig.On;
    public static int CrossPromo_PauseScreenBtn_ShowOnLevel => cfg.CrossPromo_PauseScreenBtn_ShowOnLevel;
    public static bool CrossPromo_SettingsBanner_Active => cfg.CrossPromo_SettingsBanner_Active == GameConfig.On;
    public static bool CrossPromo_RewardMode_Active => cfg.CrossPromo_RewardMode_Active == GameConfig.On;
    public static bool CrossPromo_NextLevelLogic_Active => cfg.CrossPromo_NextLevelLogic_Active == GameConfig.On;
    /// <summary>
    /// Only a number: neither CrossPromo_NextLevelLogic_Active nor the current level has a say in
    /// it here.
    /// </summary>
    public static int CrossPromo_NextLevelLogic_StartOnLevel => cfg.CrossPromo_NextLevelLogic_StartOnLevel;
}
