/*
 * Adds the player's level and the current theme to what a popup reports. That theme is the one in
 * use, which need not be the one the popup announces.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.backgrounds;

/// <summary>The analytics event of the two theme popups.</summary>
internal static class ThemeReport
{
    public static void Send(ThemesPopupTypes popup, PopupShowStatus status, bool byAd) => SendEvent__themes_popup_show(
        popup, status, byAd ? ThemesPopupUnlockTypes.ads : ThemesPopupUnlockTypes.level,
        GlobalGameData.level, BackgroundsManager.CurrentBackgroundID);
}
