/*
 * Turns what happens in the list and the banner into cross-promotion events. List events pass
 * through one method that fills in the reason; the banner has its own fixed placement and reason.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.crosspromo;

/// <summary>The module's analytics events.</summary>
internal static class CrossPromoReport
{
    /// <summary>
    /// The cast goes by number, so both enums must keep the same order.
    /// </summary>
    public static void List(
        CrossPromotionStatus status, CrossPromoPopupWhoRequested who, string game = "", string reward = "", int count = 0) =>
        SendEvent__cross_promotion(status, (CrossPromotionPlacement)who, CrossPromotionShowReason.open_tab, game, reward, count);

    public static void Opened(CrossPromoPopupWhoRequested who) =>
        List(who == CrossPromoPopupWhoRequested.NextLevel ? CrossPromotionStatus.autoshow : CrossPromotionStatus.show, who);

    public static void Reward(CrossPromoPopupWhoRequested who, CrossPromoGameData game)
    {
        // Types other than hints and shuffles are reported as image_set, undefined ones included.
        var reward = game.RewardType switch { BoosterTypes.Hint => "hint", BoosterTypes.Shuffle => "shuffle", _ => "image_set" };
        List(CrossPromotionStatus.get_reward, who, game.GameName, reward, game.RewardCount);
    }

    public static void Banner(CrossPromotionStatus status, CrossPromoGameData game) =>
        SendEvent__cross_promotion(status, CrossPromotionPlacement.start_window, CrossPromotionShowReason.rotation, game.GameName, "", 0);
}
