/*
 * Decides which value of a cohort-tested parameter is in force. One group is selected at a time,
 * in static state, and each getter passes its group with the base, _B and _C fields to ForCohort.
 * The player's variant is used only when that group is the selected one; otherwise the base value
 * stands. GetAvailableParamGroups tells which groups have something to test, and
 * SetParamsGroupForCohort records the choice.
 */
using static corvenna.GameConfig.ParamGroupTypes;

namespace corvenna;

public sealed partial class GameConfig
{
    /// <summary>The sets of parameters that a player can be tested on. The numbers are stored, and two names share one.</summary>
    public enum ParamGroupTypes
    {
        /// <summary>
        /// Zero is also what selectedGroupForCohort holds before anything is set. No getter passes
        /// this group, so base values apply until a real one is selected.
        /// </summary>
        not_in_cohort_group = 0,
        SoundAndMusic_group = 1,
        ParamsOnStart_group = 2,
        InterstitialsLevelStart_group = 3,
        RatePopupShowInFirstSession_group = 4,
        AdShowIntervalInterstitial_group = 5,
        RatePopupShowLevel_group = 6,
        BannerAdsShowAtLevel_group = 7,
        GDPRPopupShowOnFinishLevel1_group = 10,
        /// <summary>
        /// Selecting either name for 10 brings the WatchAdsToEndPopup variants into force, because
        /// the comparison in ForCohort sees only the number.
        /// </summary>
        WatchAdsToEndPopup_group = 10,
        ui_win_exit_button_enable_group = 11,
        VibroSetts_group = 12,
        HintButtonIdleAnim_group = 13,
        LevelsConfig_group = 14,
        SavesDisabled_group = 15,
        ChestRewardsCounts_group = 16,
        ChestReward_ReceiveButton_Delay_group = 18,
        AdShowIntervalInterstitialByRewarded_group = 20,
        BaseLevelWeightsCohortEnabled_group = 21,
        UseRatePopupVer2_group = 22,
        ProgressPointsForChestReward_group = 23,
        FinishScreenFreeChestBtnActive_group = 24,
        DailyRewards_NextRewardDateSecs_group = 25,
        DailyRewardsActive_group = 26,
        NextLevelAd_Disable_After_DoubleReward_Logic_group = 27,
        ATTContextScreenEnabled_group = 28,
        DontUpdateLevelDiffOnRestart_group = 29,
        /// <summary>
        /// A new group needs a number not yet used, since a stored one would otherwise select the
        /// wrong set. It also needs a row in GetAvailableParamGroups to be listed, and getters that
        /// pass it to ForCohort to have an effect.
        /// </summary>
        HintForInAppOrAdsLogic_group = 33,
    }

    /// <summary>
    /// Static, so the choice applies to whichever GameConfig instance is read, including one loaded
    /// after the choice was made.
    /// </summary>
    public static ParamGroupTypes selectedGroupForCohort { get; private set; }

    /// <summary>
    /// With this group selected, a base of 100 and a _B of 50, a player in B gets 50. If _B were
    /// -1, or another group were selected, the same player would get 100.
    /// </summary>
    public int GetProgressPointsForChestReward =>
        ForCohort(ProgressPointsForChestReward_group, ProgressPointsForChestReward,
            ProgressPointsForChestReward_B, ProgressPointsForChestReward_C);

    public int GetAdShowIntervalInterstitial =>
        ForCohort(AdShowIntervalInterstitial_group, AdShowIntervalInterstitial, AdShowIntervalInterstitial_B, AdShowIntervalInterstitial_C);

    /// <summary>
    /// Tested apart from GetAdShowIntervalInterstitial: the two have different groups, so at most
    /// one of the intervals can be on a cohort value at a time.
    /// </summary>
    public int GetAdShowIntervalInterstitialByRewarded =>
        ForCohort(AdShowIntervalInterstitialByRewarded_group, AdShowIntervalInterstitialByRewarded,
            AdShowIntervalInterstitialByRewarded_B, AdShowIntervalInterstitialByRewarded_C);

    public int GetRatePopupShowLevel => ForCohort(RatePopupShowLevel_group, RatePopupShowLevel, RatePopupShowLevel_B, RatePopupShowLevel_C);

    public int GetRatePopupShowInFirstSession =>
        ForCohort(RatePopupShowInFirstSession_group, RatePopupShowInFirstSession,
            RatePopupShowInFirstSession_B, RatePopupShowInFirstSession_C);

    public int GetDailyRewards_NextRewardDateSecs =>
        ForCohort(DailyRewards_NextRewardDateSecs_group, DailyRewards_NextRewardDateSecs,
            DailyRewards_NextRewardDateSecs_B, DailyRewards_NextRewardDateSecs_C);

    /// <summary>
    /// The switch is compared after the variant is chosen. A _B of 0 therefore turns the feature
    /// off for B even when the base is 1, while -1 keeps the base; a number other than 1 reads as
    /// off.
    /// </summary>
    public bool GetLevelsConfig() => ForCohort(LevelsConfig_group, LevelsConfig, LevelsConfig_B, LevelsConfig_C) == On;

    public bool GetBaseLevelWeightsCohortEnabled() =>
        ForCohort(BaseLevelWeightsCohortEnabled_group, BaseLevelWeightsCohortEnabled,
            BaseLevelWeightsCohortEnabled_B, BaseLevelWeightsCohortEnabled_C) == On;

    public bool GetSavesDisabled() => ForCohort(SavesDisabled_group, SavesDisabled, SavesDisabled_B, SavesDisabled_C) == On;

    public bool GetDontUpdateLevelDiffOnRestart() =>
        ForCohort(DontUpdateLevelDiffOnRestart_group, DontUpdateLevelDiffOnRestart,
            DontUpdateLevelDiffOnRestart_B, DontUpdateLevelDiffOnRestart_C) == On;

    /// <summary>
    /// Gives the number itself instead of comparing it with On, so callers can tell apart values
    /// beyond 0 and 1.
    /// </summary>
    public int GetHintForInAppOrAdsLogic() =>
        ForCohort(HintForInAppOrAdsLogic_group, HintForInAppOrAdsLogic, HintForInAppOrAdsLogic_B, HintForInAppOrAdsLogic_C);

    /// <summary>
    /// Despite the name, the result is whether the switch is on, not a length of time.
    /// </summary>
    public bool GetChestReward_ReceiveButton_Delay() =>
        ForCohort(ChestReward_ReceiveButton_Delay_group, ChestReward_ReceiveButton_Delay,
            ChestReward_ReceiveButton_Delay_B, ChestReward_ReceiveButton_Delay_C) == On;

    public bool GetNextLevelAd_Disable_After_DoubleReward_Logic() =>
        ForCohort(NextLevelAd_Disable_After_DoubleReward_Logic_group, NextLevelAd_Disable_After_DoubleReward_Logic,
            NextLevelAd_Disable_After_DoubleReward_Logic_B, NextLevelAd_Disable_After_DoubleReward_Logic_C) == On;

    public int GetBannerAdsShowAtLevel() =>
        ForCohort(BannerAdsShowAtLevel_group, BannerAdsShowAtLevel, BannerAdsShowAtLevel_B, BannerAdsShowAtLevel_C);

    public bool GetWatchAdsToEndPopup() =>
        ForCohort(WatchAdsToEndPopup_group, WatchAdsToEndPopup, WatchAdsToEndPopup_B, WatchAdsToEndPopup_C) == On;

    public bool GetUseRatePopupVer2() => ForCohort(UseRatePopupVer2_group, UseRatePopupVer2, UseRatePopupVer2_B, UseRatePopupVer2_C) == On;

    public bool GetDailyRewardsActive() =>
        ForCohort(DailyRewardsActive_group, DailyRewardsActive, DailyRewardsActive_B, DailyRewardsActive_C) == On;

    /// <summary>
    /// Getters compare with this field on each call and keep no result, so a new choice shows at
    /// the next read.
    /// </summary>
    public static void SetParamsGroupForCohort(ParamGroupTypes newType) => selectedGroupForCohort = newType;

    /// <summary>The group's name in reports; always the same one for the number that two names share.</summary>
    public static string NameOf(ParamGroupTypes group) =>
        group == WatchAdsToEndPopup_group ? nameof(WatchAdsToEndPopup_group) : group.ToString();

    /// <summary>The groups that have cohort values. Only the _B fields decide.</summary>
    public List<ParamGroupTypes> GetAvailableParamGroups()
    {
        (ParamGroupTypes Group, int[] Variants)[] groups =
        [
            (SoundAndMusic_group, [SoundAndMusic.MusicEnabledByDefault_B, SoundAndMusic.SoundsEnabledByDefault_B]),
            (ParamsOnStart_group, [ParamsOnStart.shuffleCount_B, ParamsOnStart.hintCount_B, ParamsOnStart.boosterImagesCount_B]),
            (InterstitialsLevelStart_group,
            [
                InterstitialsLevelStart.ADStartShowOnLevel_PauseResumeRestart_B,
                InterstitialsLevelStart.ADStartShowOnLevel_GameNextLevel_B,
                InterstitialsLevelStart.ADStartShowOnLevel_GameRestart_B,
                InterstitialsLevelStart.ADStartShowOnLevel_StartLevelStart_B,
            ]),
            (RatePopupShowInFirstSession_group, [RatePopupShowInFirstSession_B]),
            (AdShowIntervalInterstitial_group, [AdShowIntervalInterstitial_B]),
            (AdShowIntervalInterstitialByRewarded_group, [AdShowIntervalInterstitialByRewarded_B]),
            (RatePopupShowLevel_group, [RatePopupShowLevel_B]),
            (BannerAdsShowAtLevel_group, [BannerAdsShowAtLevel_B]),
            (GDPRPopupShowOnFinishLevel1_group, [GDPRPopupShowOnFinishLevel1_B]),
            (WatchAdsToEndPopup_group, [WatchAdsToEndPopup_B]),
            (ui_win_exit_button_enable_group, [ui_win_exit_button_enable_B]),
            (VibroSetts_group, [VibroSetts.SuccessMSec_B, VibroSetts.WrongMSec_B]),
            (HintButtonIdleAnim_group, [HintButtonIdleAnim.PlayerStupidDelayTime_B, HintButtonIdleAnim.AnimType_B]),
            (LevelsConfig_group, [LevelsConfig_B]),
            (SavesDisabled_group, [SavesDisabled_B]),
            (ChestRewardsCounts_group,
            [
                ChestRewardsCounts.Hint1_B,
                ChestRewardsCounts.Hint2_B,
                ChestRewardsCounts.Hint3_B,
                ChestRewardsCounts.Shuffle_B,
                ChestRewardsCounts.ImageSet_B,
            ]),
            (ChestReward_ReceiveButton_Delay_group, [ChestReward_ReceiveButton_Delay_B]),
            (BaseLevelWeightsCohortEnabled_group, [BaseLevelWeightsCohortEnabled_B]),
            (UseRatePopupVer2_group, [UseRatePopupVer2_B]),
            (ProgressPointsForChestReward_group, [ProgressPointsForChestReward_B]),
            (FinishScreenFreeChestBtnActive_group, [FinishScreenFreeChestBtnActive_B]),
            (DailyRewards_NextRewardDateSecs_group, [DailyRewards_NextRewardDateSecs_B]),
            (DailyRewardsActive_group, [DailyRewardsActive_B]),
            (NextLevelAd_Disable_After_DoubleReward_Logic_group, [NextLevelAd_Disable_After_DoubleReward_Logic_B]),
            (ATTContextScreenEnabled_group, [ATTContextScreenEnabled_B]),
            (DontUpdateLevelDiffOnRestart_group, [DontUpdateLevelDiffOnRestart_B]),
            (HintForInAppOrAdsLogic_group, [HintForInAppOrAdsLogic_B]),
        ];
        // One variant of 0 or more is enough to list a group: shuffleCount_B at 5 lists
        // ParamsOnStart_group even if its other two variants are -1. Zero counts because it is a
        // real value, such as a switch turned off. The result follows the order of the table, is
        // empty when no variant is set, and can hold the number 10 twice, once for each of its
        // names.
        return [.. groups.Where(entry => entry.Variants.Any(variant => variant >= 0)).Select(entry => entry.Group)];
    }

    /// <summary>
    /// Static and private, yet open to the nested records, which have no GameConfig instance to
    /// call it on. Two fallbacks lead to baseValue: another group is selected, or Variant finds the
    /// cohort to be A or its field to be NotSet.
    /// </summary>
    private static int ForCohort(ParamGroupTypes group, int baseValue, int forB, int forC) =>
        group == selectedGroupForCohort ? GlobalGameData.mCurCohortType.Variant(baseValue, forB, forC) : baseValue;
}
