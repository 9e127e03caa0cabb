/*
 * Decides whether a placement may show its ad now. AdIsReady and CheckIsNoFill both ask MayShow
 * first and the provider only after that. For interstitials, checkPlacement tests the level, the
 * ad-free period, the time since the last rewarded ad and the time since the last interstitial,
 * and the first failure settles the answer. Most refusals are reported to analytics on the spot,
 * so even a mere query can send an event.
 */
using static corvenna.ads.PlacementId;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using Availability = corvenna.analytics.gameevents.GameEventsAnalyticsManager.VideoAdsAvailableResultTypes;

namespace corvenna.ads;

// Which ad a placement shows, and when it may.
public sealed partial class AdsManager
{
    // A run starts as if its last ads lay this far back.
    private const int HeadStartSeconds = 1000;

    /// <summary>
    /// Covers each enum value, so lookups by a defined placement find an entry. Two names sharing
    /// one value would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<PlacementId, AdTypes> placementsDict = Enum.GetValues<PlacementId>().ToDictionary(id => id, TypeOf);

    /// <summary>
    /// With 1000 seconds of head start, a required interval of 1200 holds back the first
    /// interstitial for another 200 seconds.
    /// </summary>
    private DateTime mLastInterstitialShowTime = Clock.UtcNow.AddSeconds(-HeadStartSeconds);
    private DateTime mLastRewardedShowTime = Clock.UtcNow.AddSeconds(-HeadStartSeconds);

    /// <summary>The placement may show now and its ad is loaded.</summary>
    /// <param name="dontShowWarning">False also reports the answer, and tells the player when a rewarded ad is missing.</param>
    public static bool AdIsReady(PlacementId needPlacement, bool dontShowWarning)
    {
        // Leaves before the warning and the report below; checkPlacement may already have reported
        // its own reason.
        if (!MayShow(needPlacement))
            return false;
        var type = placementsDict[needPlacement];
        // Without a provider this is false, and so is CheckIsNoFill, which needs a definite no
        // from one.
        var ready = Provider?.AdIsReady(needPlacement, type) == true;
        if (dontShowWarning)
            return ready;

        if (!ready && type == AdTypes.Rewarded)
            InternetChecker.ShowWarningPanel(LocalizationManager.GetLoca("key_no_internet_panel_no_ads"));
        var missing = InternetChecker.InternetAvailable ? Availability.not_available : Availability.no_internet;
        ReportAvailability(needPlacement, ready ? Availability.success : missing);
        return ready;
    }

    /// <summary>The placement may show now, but the provider has no ad for it.</summary>
    public static bool CheckIsNoFill(PlacementId needPlacement) =>
        MayShow(needPlacement) && Provider?.AdIsReady(needPlacement, placementsDict[needPlacement]) == false;

    /// <summary>For something that has taken an interstitial's turn.</summary>
    public static void UpdateInterstitalLastShowDT() => instance?.mLastInterstitialShowTime = Clock.UtcNow;

    /// <summary>
    /// A placement not listed here becomes Rewarded and so skips the interstitial checks; list a
    /// new interstitial explicitly.
    /// </summary>
    private static AdTypes TypeOf(PlacementId placement) => placement switch
    {
        banner => AdTypes.Banner,
        start_level_start or game_restart or game_next_level_before or game_next_level or pause_restart or pause_resume
            or Activity_Active or InGameInter => AdTypes.Interstitial,
        _ => AdTypes.Rewarded,
    };

    /// <summary>
    /// checkPlacement, and with it any report, runs only when there is an instance and nowShow is
    /// false.
    /// </summary>
    private static bool MayShow(PlacementId placement) => instance is { nowShow: false } && instance.checkPlacement(placement);

    /// <summary>
    /// Of the interstitials left to the last arm, InGameInter passes at any level and
    /// Activity_Active at none.
    /// </summary>
    private static bool IsPastLevelGate(PlacementId placement) => placement switch
    {
        start_level_start => GlobalGameData.level >= GlobalGameData.ADStartShowOnLevel_StartLevelStart,
        game_restart => GlobalGameData.level >= GlobalGameData.ADStartShowOnLevel_GameRestart,
        game_next_level_before or game_next_level => GlobalGameData.level >= GlobalGameData.ADStartShowOnLevel_GameNextLevel,
        pause_restart or pause_resume => GlobalGameData.level >= GlobalGameData.ADStartShowOnLevel_PauseResumeRestart,
        _ => placement != Activity_Active,
    };

    private static void ReportAvailability(PlacementId placement, Availability result)
    {
        var type = placementsDict[placement];
        SendEvent__video_ads_available(type, placement, GlobalGameData.level, result, GlobalGameData.timer,
            Provider?.GetNetworkName(type), Provider?.GetCreativeID(type), InternetChecker.InternetAvailable);
    }

    private bool checkPlacement(PlacementId placement)
    {
        if (placementsDict[placement] != AdTypes.Interstitial)
            return true;
        if (!IsPastLevelGate(placement))
            return Refuse(Availability.game_design);
        // The one refusal here that sends no report.
        if (IsAdFreePeriod)
            return false;
        // The interval itself still refuses: with 30 set, exactly 30 seconds is too soon.
        if ((Clock.UtcNow - mLastRewardedShowTime).TotalSeconds <= GlobalGameData.AdShowIntervalInterstitialByRewarded)
            return Refuse(Availability.min_interval_rewarded);
        if ((Clock.UtcNow - mLastInterstitialShowTime).TotalSeconds <= GlobalGameData.AdShowIntervalInterstitial)
            return Refuse(Availability.min_interval_interstitital);
        return true;

        bool Refuse(Availability reason)
        {
            ReportAvailability(placement, reason);
            return false;
        }
    }
}
