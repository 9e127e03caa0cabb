/*
 * Builds the parameters of the ad and promotion events and hands them to Send, or to Park for the
 * late form of the watch event. The three video events share AdMap, so their common fields have
 * the same names and formats. Only the availability event keeps state: the time of the last
 * reported failure for each placement.
 */
namespace corvenna.analytics.gameevents;

public sealed partial class GameEventsAnalyticsManager
{
    // Readiness is polled, so a placement's failures are reported no more often than this.
    private static readonly TimeSpan FailureReportGap = TimeSpan.FromSeconds(11);
    private static readonly Dictionary<PlacementId, DateTime> sLastAvailabeCheck = [];

    /// <summary>
    /// A value without a name in the enum gives an empty text, not its number.
    /// </summary>
    public static string AdTypeToString(AdTypes ad_type) => Enum.GetName(ad_type)?.ToLowerInvariant() ?? "";

    public static void SendEvent__video_ads_available(AdTypes ad_type, PlacementId placement, int level_number,
        VideoAdsAvailableResultTypes result, int timer, string? networkName, string? creativeId, bool connection)
    {
        // Successes are not limited and leave the stored time alone. For failures of one placement
        // at 0, 5 and 11 seconds, the first is sent, the second dropped and the third sent,
        // because a dropped one does not move the stored time. Ad types at the same placement
        // share the limit.
        if (result != VideoAdsAvailableResultTypes.success)
        {
            if (sLastAvailabeCheck.TryGetValue(placement, out var last) && Clock.UtcNow - last < FailureReportGap)
                return;
            sLastAvailabeCheck[placement] = Clock.UtcNow;
        }
        Send(GameEventsNames.video_ads_available, AdMap(ad_type, placement, level_number, result, networkName, creativeId, connection));
    }

    public static void SendEvent__video_ads_started(AdTypes ad_type, PlacementId placement, int level_number,
        VideoAdsStartedResult result, string? networkName, string? creativeId, bool connection) =>
        Send(GameEventsNames.video_ads_started, AdMap(ad_type, placement, level_number, result, networkName, creativeId, connection));

    public static void SendEvent__video_ads_watch(AdTypes ad_type, PlacementId placement, int level_number,
        AdShowResTypes result, string? networkName, string? creativeId, bool connection) =>
        Send(GameEventsNames.video_ads_watch, AdMap(ad_type, placement, level_number, result, networkName, creativeId, connection));

    /// <summary>
    /// The map is built at the time of the call, so the parked event carries the values of that
    /// moment.
    /// </summary>
    public static void SendEventLate__video_ads_watch(AdTypes ad_type, PlacementId placement, int level_number,
        AdShowResTypes result, string? networkName, string? creativeId, bool connection) =>
        Park(GameEventsNames.video_ads_watch, AdMap(ad_type, placement, level_number, result, networkName, creativeId, connection));

    /// <summary>
    /// Called by the full-screen ads for both load and display failures; errorType tells them
    /// apart, and the code is sent as a number and as its name.
    /// </summary>
    public static void SendEvent__ads_error(AdsError_AdType adsType, AdsError_Type errorType, int errorCode, string? errorCodeDescr,
        string? errorMsg, string? networkName) => Send(GameEventsNames.ads_error, new Map
        {
            ["adsType"] = adsType.ToString(),
            ["errorType"] = errorType.ToString(),
            ["errorCode"] = errorCode,
            ["errorCodeDescr"] = errorCodeDescr,
            ["errorMsg"] = errorMsg,
            ["networkName"] = networkName,
        });

    public static void SendEvent__remove_ads_popup_show(int ads_watched, PopupShowStatus status) =>
        Send(GameEventsNames.removeads_show, new Map { ["ads_watched"] = ads_watched, ["status"] = status.ToString() });

    /// <summary>
    /// The reward joins the name and a count of at least two digits, so 5 of "coin" gives "coin_05"
    /// and 120 gives "coin_120". It depends on a count above zero.
    /// </summary>
    public static void SendEvent__cross_promotion(CrossPromotionStatus status, CrossPromotionPlacement placement,
        CrossPromotionShowReason show_reason, string? game_id, string? reward_name, int rewardcount) =>
        Send(GameEventsNames.cross_promotion, new Map
        {
            ["status"] = status.ToString(),
            ["placement"] = placement.ToString(),
            ["show_reason"] = show_reason.ToString(),
        }.WithText("game_id", game_id).With("reward", $"{reward_name}_{rewardcount:D2}", when: rewardcount > 0));

    /// <summary>
    /// Takes any enum as the result, since each event has its own result type. Only ClickAndWatch
    /// is renamed: it is reported as Clicked, so the reports do not tell a click with a full view
    /// from a click alone.
    /// </summary>
    private static Map AdMap(AdTypes type, PlacementId placement, int level, Enum result, string? network, string? creative,
        bool connection) => new Map
        {
            ["ad_type"] = AdTypeToString(type),
            ["placement"] = placement.ToString(),
            ["level_number"] = level,
            ["result"] = result is AdShowResTypes.ClickAndWatch ? nameof(AdShowResTypes.Clicked) : result.ToString(),
            ["connection"] = connection,
        }.WithText("networkname", network).WithText("creative_id", creative);
}
