using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.backgrounds;

/// <summary>What the two theme popups share.</summary>
internal static class ThemeKit
{
    /// <summary>A rounded window in a theme's own shape, to show one in.</summary>
    public static SceneObject ThemePreview(this SceneObject parent, float height)
    {
        var preview = parent.Child("Preview").Sized(height * ThemeTemplate.Size.X / ThemeTemplate.Size.Y, height);
        preview.ClipRadius = 26;
        return preview;
    }

    public static void Report(ThemesPopupTypes popup, PopupShowStatus status, bool byAd) => SendEvent__themes_popup_show(
        popup, status, byAd ? ThemesPopupUnlockTypes.ads : ThemesPopupUnlockTypes.level,
        GlobalGameData.level, BackgroundsManager.CurrentBackgroundID);
}
