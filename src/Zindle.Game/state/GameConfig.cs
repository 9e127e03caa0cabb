/*
 * Holds the parameters as public fields and loads them from the packaged JSON. ReadPackaged
 * fetches and logs the text for both loaders, which differ in how they fail: LoadDefaultConfig
 * returns null, whereas RequireDefaultConfig ends the run through App.Fail. CreateFromJSON parses
 * text from any source. A field that has _B and _C variants holds just the base value, so the
 * value in force comes from its getter, which takes the selected group and the player's cohort
 * into account.
 */
using static corvenna.Cohorts;

namespace corvenna;

/// <summary>
/// The game's tunable parameters. Field names are the JSON keys, a switch is on when it is 1, and _B and _C are cohort variants.
/// The game reads them through <see cref="GlobalGameData"/>.
/// </summary>
public sealed partial class GameConfig
{
    /// <summary>
    /// Switches are tested for equality with this, so 0, the initial value of most fields, means
    /// off, and so does a number such as 2.
    /// </summary>
    public const int On = 1;
    /// <summary>
    /// Has no extension; the failure message in RequireDefaultConfig adds the folder and ".json" to
    /// show the full name.
    /// </summary>
    private const string ResourceName = "platforms/android/GameConfig";

    // The cohort test and versions
    public int ConfigVersion;
    /// <summary>
    /// Renaming this or another field cuts it off from its JSON key, so the configured number would
    /// no longer reach it.
    /// </summary>
    public int CohortAllTypes_UsersPercentage;
    public int CohortMainParamsCount;
    public int Amplitude_UsersPercentage;
    public int Amplitude_Clean;

    // Levels and saving
    public int MaxLvl;
    public int MaxDiff;
    public int MaxCardsType;
    public int MaxMoveType;
    public int TutorLevelAssetType;
    /// <summary>
    /// Variants start at NotSet, which is -1, and not at 0, because 0 would be taken as a cohort
    /// value that turns the switch off.
    /// </summary>
    public int LevelsConfig, LevelsConfig_B = NotSet, LevelsConfig_C = NotSet;
    /// <summary>
    /// BaseLevelSettings draws from its _B and _C lists only while the GlobalGameData switch of the
    /// same name is on.
    /// </summary>
    public int BaseLevelWeightsCohortEnabled, BaseLevelWeightsCohortEnabled_B = NotSet, BaseLevelWeightsCohortEnabled_C = NotSet;
    public int SavesDisabled, SavesDisabled_B = NotSet, SavesDisabled_C = NotSet;
    public int DontUpdateLevelDiffOnRestart, DontUpdateLevelDiffOnRestart_B = NotSet, DontUpdateLevelDiffOnRestart_C = NotSet;
    public int BombTimer;
    public int GenerateCellsLikeSuperWideMode;

    // The level timer
    public int TimerToggleActive;
    public int TimerLogicV2_Active;
    /// <summary>
    /// The multipliers are fractions, which ForCohort cannot choose between, since it takes and
    /// returns whole numbers.
    /// </summary>
    public float TimerLogicV2_Diff8_Multiplier;
    public float TimerLogicV2_Diff10_Multiplier;
    public float TimerLogicV2_Diff12_Multiplier;
    public float TimerLogicV2_Diff14_Multiplier;

    // Boosters and their offers
    public int FreeBoosters_Active;
    public int FreeBoostersAvailableOnlevel;
    public int LimitedBoostersForAdsDaily_BoosterHint;
    public int LimitedBoostersForAdsDaily_BoosterShuffle;
    public int LimitedBoostersForAdsDaily_BoosterImageSet;
    /// <summary>
    /// Read through GetHintForInAppOrAdsLogic as a number, so unlike the _Active switches around
    /// it, it is not limited to on and off.
    /// </summary>
    public int HintForInAppOrAdsLogic, HintForInAppOrAdsLogic_B = NotSet, HintForInAppOrAdsLogic_C = NotSet;
    public int HintForInApp_Autoshow;
    public int HintForInApp_Autoshow_StartOnLevel;
    public int ReskinBoosterTutorial_SkinID;
    public int GamePlayHintOffer_Active;
    public int GamePlayHintOffer_StartOnLevel;
    public int GamePlayHintOffer_StupidSecs;
    public int GamePlayHintOffer_ProgressSecs;
    public int GamePlayHintOffer_ShowChancePercent;

    // The chest and the level-won screen
    public int ProgressPointsForChestReward, ProgressPointsForChestReward_B = NotSet, ProgressPointsForChestReward_C = NotSet;
    public int ProgressPointsForChestReward_V2_Active;
    public int ProgressPointsForChestReward_MAX;
    public int ProgressPointsForChestReward_STEP;
    public int ChestReward_ReceiveButton_Delay, ChestReward_ReceiveButton_Delay_B = NotSet, ChestReward_ReceiveButton_Delay_C = NotSet;
    public int FinishScreenMultiplyPanelShowLevel;
    public int FinishScreen_MultiplierAnimLogicV2_Active;
    public float FinishScreen_MultiplierAnimLogicV2_DurationSec;
    public int NextLevelAd_Disable_After_DoubleReward_Logic;
    public int NextLevelAd_Disable_After_DoubleReward_Logic_B = NotSet, NextLevelAd_Disable_After_DoubleReward_Logic_C = NotSet;
    public int AdGameNextLevelBeforeIsActive;

    // Ads
    public int AdShowIntervalInterstitial = 90, AdShowIntervalInterstitial_B = NotSet, AdShowIntervalInterstitial_C = NotSet;
    /// <summary>
    /// Starts at 90 like the interval above, so a config built without JSON still has a pause
    /// between ads in both fields.
    /// </summary>
    public int AdShowIntervalInterstitialByRewarded = 90;
    public int AdShowIntervalInterstitialByRewarded_B = NotSet, AdShowIntervalInterstitialByRewarded_C = NotSet;
    public int BannerAdsShowAtLevel, BannerAdsShowAtLevel_B = NotSet, BannerAdsShowAtLevel_C = NotSet;
    public int InGameInterstitial_Enabled;
    public int InGameInterstitial_StartOnLevel;
    public int InGameInterstitial_SecsInterval;
    public int InGameInterstitial_Diff10_Active;
    public int InGameInterstitial_Diff12_Active;
    public int InGameInterstitial_Diff14_Active;
    public int Ads_AdaptiveBannerActive;
    public int ShowPreloaderBeforeInterstitial;
    public float ShowPreloaderBeforeInterstitial_DurationSecs;
    /// <summary>
    /// Its group shares the number 10 with GDPRPopupShowOnFinishLevel1_group, so selecting that
    /// group also lets these variants apply.
    /// </summary>
    public int WatchAdsToEndPopup, WatchAdsToEndPopup_B = NotSet, WatchAdsToEndPopup_C = NotSet;
    public int RemoveAdsPopup_Active;
    public int RemoveAdspopup_StartAutoShowOnLevel;
    public int RemoveAdspopup_AutoShowLevelCountForSession;
    public int RemoveAdsPopup_RewardWatchCount;
    public int RemoveAdsPopup_RewardWatchTimerSecs;

    // Popups, screens and features
    public int RatePopupShowLevel = 2, RatePopupShowLevel_B = NotSet, RatePopupShowLevel_C = NotSet;
    /// <summary>
    /// The initial 1 is not tested as a switch: GetRatePopupShowInFirstSession hands the number to
    /// its caller.
    /// </summary>
    public int RatePopupShowInFirstSession = 1, RatePopupShowInFirstSession_B = NotSet, RatePopupShowInFirstSession_C = NotSet;
    public int UseRatePopupVer2, UseRatePopupVer2_B = NotSet, UseRatePopupVer2_C = NotSet;
    public int StartScreen_PlayTextV2_Active;
    public int DailyRewardsActive, DailyRewardsActive_B = NotSet, DailyRewardsActive_C = NotSet;
    public int DailyRewards_NextRewardDateSecs, DailyRewards_NextRewardDateSecs_B = NotSet, DailyRewards_NextRewardDateSecs_C = NotSet;
    public int Level0CustomTutor_CloseBtn_Active;
    public int Level0CustomTutor_NextBtn_Animated;
    public int Level0CustomTutor_NextBtn_AnimIntervalSec;
    public int AchievementsActive;
    public int BackgroundThemes_Active;

    // Cross-promotion
    public int CrossPromo_Active;
    public int CrossPromo_PauseScreenBanner_Active;
    public int CrossPromo_PauseScreenBtn_Active;
    public int CrossPromo_PauseScreenBtn_ShowOnLevel;
    public int CrossPromo_SettingsBanner_Active;
    public int CrossPromo_RewardMode_Active;
    public int CrossPromo_NextLevelLogic_Active;
    public int CrossPromo_NextLevelLogic_StartOnLevel;

    // Cohort groups that are only reported: they have no base value and change nothing on this platform.
    public int GDPRPopupShowOnFinishLevel1_B = NotSet, GDPRPopupShowOnFinishLevel1_C = NotSet;
    /// <summary>
    /// Here only the _B fields are read, by GetAvailableParamGroups. No getter passes the groups of
    /// this line and the two below to ForCohort, so while one of them is selected the other
    /// parameters all keep their base values.
    /// </summary>
    public int ui_win_exit_button_enable_B = NotSet, ui_win_exit_button_enable_C = NotSet;
    public int FinishScreenFreeChestBtnActive_B = NotSet, FinishScreenFreeChestBtnActive_C = NotSet;
    public int ATTContextScreenEnabled_B = NotSet, ATTContextScreenEnabled_C = NotSet;

    /// <summary>
    /// The records are created with the config, so the getters and GetAvailableParamGroups can
    /// reach into them without null checks, even on a blank config.
    /// </summary>
    public StartParams ParamsOnStart = new();
    public InterstitialsOnLevel InterstitialsLevelStart = new();
    public SoundAndMusicParams SoundAndMusic = new();
    public VibroSettings VibroSetts = new();
    public HintButtonIdleAnimSetts HintButtonIdleAnim = new();
    public ChestRewardsCountsSetts ChestRewardsCounts = new();
    public LockGameIfNoInternetFeatureClass LockGameIfNoInternetFeature = new();
    public BoostersRewardForAdClass BoostersRewardForAd = new();
    public FreeBoostersRewardForAdClass FreeBoostersRewardForAd = new();
    public FreeBoostersRewardForChestClass FreeBoostersRewardForChest = new();

    /// <summary>The packaged parameters, or null when they are missing or unreadable.</summary>
    public static GameConfig? LoadDefaultConfig() => ReadPackaged() is { Length: > 0 } text ? CreateFromJSON(text) : null;

    /// <summary>The packaged parameters. Without them the run ends; blank ones carry the game to the end of the frame.</summary>
    public static GameConfig RequireDefaultConfig()
    {
        // No format error first: the line that ends the run is the one the player should read.
        if (ReadPackaged() is { Length: > 0 } text && Json.Parse<GameConfig>(text) is { } config)
            return config;
        // Reached both when there is no text and when the text does not parse, hence the two
        // causes in the message.
        App.Fail($"The game's parameters (content/{ResourceName}.json) are missing or unreadable.");
        // In a blank config the variants are all NotSet, so each getter returns its base: switches
        // are off and the ad intervals are 90.
        return new GameConfig();
    }

    /// <summary>
    /// Both loaders check the length of the result before parsing, which keeps a missing resource
    /// apart from one with bad content.
    /// </summary>
    private static string ReadPackaged()
    {
        var text = PackagedJson.Text(ResourceName);
        // Logged before any check, so the log shows what was read even when it turns out to be
        // empty or unreadable.
        Log.Info($"got GameConfig.json:{text}");
        return text;
    }

    /// <summary>
    /// The result can be null and has to be checked; LoadDefaultConfig passes it on to its own
    /// caller as it is.
    /// </summary>
    public static GameConfig? CreateFromJSON(string jsonString) => PackagedJson.Parse<GameConfig>(jsonString, "LevelsData");
}
