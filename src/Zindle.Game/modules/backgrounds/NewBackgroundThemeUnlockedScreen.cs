/*
 * Presents one theme in a popup and tells the caller which button closed it. Show loads the popup,
 * InitAndShow connects the buttons and fills the preview, and both buttons end in Hide, which
 * passes the answer on. Opening and the close button are reported to analytics.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.backgrounds;

/// <summary>Shows a theme that has just become available. It does not choose it.</summary>
public sealed partial class NewBackgroundThemeUnlockedScreen
    : OneOffScreen<NewBackgroundThemeUnlockedScreen, NewBackgroundThemeUnlockedScreen.BtnTypes>
{
    private const string PREFAB_PATH = "prefabs/NewBackgroundThemeUnlockedScreen";

    /// <summary>
    /// Kept for the close report, so that it names the same way of unlocking as the opening one.
    /// </summary>
    private bool mUnlockedByAd;

    public enum BtnTypes { Close, Go }

    /// <summary>
    /// When loading gives no popup, nothing is set up or reported here.
    /// </summary>
    public static void Show(bool unlockedByAd, int newID, Action<BtnTypes> hideComplete) =>
        LoadAndShow(PREFAB_PATH, hideComplete, BtnTypes.Close)?.InitAndShow(unlockedByAd, newID);

    private void InitAndShow(bool unlockedByAd, int newID)
    {
        mUnlockedByAd = unlockedByAd;
        CloseBtn.Clicked += OnCloseClick;
        GoBtn.Clicked += OnGoClick;
        ThemeTemplate.Show(newID, m_ImageTr);
        ThemeReport.Send(ThemesPopupTypes.unlock_themes_window, PopupShowStatus.autoshow, mUnlockedByAd);
    }

    private void OnCloseClick()
    {
        ThemeReport.Send(ThemesPopupTypes.unlock_themes_window, PopupShowStatus.close, mUnlockedByAd);
        Hide(BtnTypes.Close);
    }

    private void OnGoClick() => Hide(BtnTypes.Go);

    private void Hide(BtnTypes button)
    {
        // Keeps a second press during hiding from reporting and closing again.
        CloseBtn.Interactable = false;
        HideWith(button);
    }
}
