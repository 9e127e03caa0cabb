/*
 * Lets the player browse the themes and choose one, after an ad if the theme needs it. InitAndShow
 * fills the carousel's pages and collects their tiles, and a click on a tile leads through
 * OnElemClick to Choose, which moves the mark and stores the theme. Pages are recycled while
 * scrolling, so a tile must be looked up by the theme it shows at that moment.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.backgrounds;

/// <summary>The theme selector.</summary>
public sealed partial class SelectBackgroundScreen : OneOffScreen<SelectBackgroundScreen>
{
    private const string PREFAB_PATH = "prefabs/SelectBackgroundScreen";
    private const int PerPage = SelectBackgroundScreen_ScrollElem.Tiles;

    /// <summary>
    /// The tiles of the carousel's rows, which can be fewer than the themes.
    /// </summary>
    private readonly List<SelectBackgroundScreen_Elem> mElems = [];

    public static void Show(Action? hideComplete) => Load(PREFAB_PATH, hideComplete)?.InitAndShow();

    private static void Report(PopupShowStatus status) => ThemeReport.Send(
        ThemesPopupTypes.themes_window, status, BackgroundsManager.GetBackInfo(BackgroundsManager.CurrentBackgroundID).IsRewarded);

    private static void OnElementChanged(ICarouselScrollViewElementPublic el) =>
        el.GetElementComponent<SelectBackgroundScreen_ScrollElem>().Init(el.ElemID);

    private void InitAndShow()
    {
        showScreen();
        CloseBtn.Clicked += OnCloseClick;
        // Rounds up: 5 themes take (5 + 1) / 2 = 3 pages, and the last page's second tile finds no
        // theme and hides itself.
        foreach (var el in m_ScrollView.Init((BackgroundsManager.BacksCount + PerPage - 1) / PerPage))
        {
            var page = el.GetElementComponent<SelectBackgroundScreen_ScrollElem>();
            mElems.AddRange([page.LeftElem, page.RightElem]);
            OnElementChanged(el);
        }
        foreach (var tile in mElems)
            tile.OnClickEvent += OnElemClick;
        // Follows the first filling, which the loop did by hand, and precedes GoToIndex, so that
        // rows recycled by that jump get their themes.
        m_ScrollView.OnElementChangedEvent += OnElementChanged;
        m_ScrollView.GoToIndex(BackgroundsManager.CurrentBackgroundID / PerPage);
        Report(PopupShowStatus.show);
    }

    private void OnElemClick(SelectBackgroundScreen_Elem el)
    {
        // The tile may show another theme by the time the ad has ended.
        var id = el.ID;
        if (!BackgroundsManager.GetBackInfo(id).NeedsAd)
        {
            Choose(id);
            return;
        }
        TryWatchRewardAd.TryWatch(blockScreen: true, el, RewardAdsWatchManager.Instance, PlacementId.BackgroundUnlock, watched =>
        {
            if (!watched)
                return;
            BackgroundsManager.UnlockRewardedBackground(id);
            // Takes the ad button off the tile. No tile may show the theme by now, but it is still
            // unlocked and chosen.
            TileOf(id)?.Init(id);
            Choose(id);
        });
    }

    private SelectBackgroundScreen_Elem? TileOf(int id) => mElems.Find(tile => tile.ID == id);

    private void Choose(int id)
    {
        // Clears the old mark before the new one is set, so that choosing the current theme again
        // leaves it marked.
        foreach (var tile in mElems)
            tile.ResetElem();
        TileOf(id)?.SelectElem();
        BackgroundsManager.SetNewBackground(id);
    }

    private void OnCloseClick()
    {
        Hide();
        Report(PopupShowStatus.close);
    }

    private void Hide()
    {
        CloseBtn.Interactable = false;
        // An ad that ends after this finds no tile to update, yet its theme is still unlocked and
        // chosen.
        mElems.Clear();
        Close();
    }
}
