/*
 * Shows a carousel of promoted games and answers the caller through one callback when it closes.
 * Show loads the prefab and InitAndShow wires the events, after which SetUpList fills the carousel
 * from CrossPromoManager. A tap on a card either opens the store and keeps the screen up, or
 * closes it with the game whose reward is due. mGameDataList backs the carousel by index, so it
 * has to be assigned before an element is bound.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.crosspromo;

/// <summary>The list of promoted games. It closes with the game whose reward the player wants to claim, if any.</summary>
public sealed partial class CrossPromoScreen : OneOffScreen<CrossPromoScreen, CrossPromoGameData?>
{
    private const string PREFAB_PATH = "prefabs/CrossPromoScreen";

    /// <summary>
    /// Outlives a rebuild of the list, so a game's name is reported as shown once per screen,
    /// however often its card scrolls back into view.
    /// </summary>
    private readonly HashSet<string> mShowedGamesNames = [];
    private List<CrossPromoGameData> mGameDataList = [];
    private CrossPromoPopupWhoRequested mWhoRequested;

    public enum ShowResults { Close, GetReward }

    public static void Show(CrossPromoPopupWhoRequested whoRequested, Action<ShowResults, CrossPromoGameData?> hideComplete) =>
        LoadAndShow(PREFAB_PATH, game => hideComplete(game is null ? ShowResults.Close : ShowResults.GetReward, game), null)
            ?.InitAndShow(whoRequested);

    private void InitAndShow(CrossPromoPopupWhoRequested whoRequested)
    {
        mWhoRequested = whoRequested;
        CloseBtn.Clicked += OnCloseClick;
        m_ScrollView.OnElementChangedEvent += OnElementChanged;
        SetUpList();
    }

    private void SetUpList()
    {
        ShowDescription(GlobalGameData.CrossPromo_RewardMode_Active);
        mGameDataList = CrossPromoManager.GetAllGameData();
        // Init is followed by a direct OnElementChanged for each element it returns; later rebinds
        // arrive through the scroll view's event.
        foreach (var el in m_ScrollView.Init(mGameDataList.Count))
        {
            el.GetElementComponent<CrossPromoScreen_Elem>().OnClickEvent += OnElemClick;
            OnElementChanged(el);
        }
        m_ScrollView.GoToIndex(0);
    }

    private void OnElementChanged(ICarouselScrollViewElementPublic el)
    {
        var game = mGameDataList[el.ElemID];
        el.GetElementComponent<CrossPromoScreen_Elem>().Init(game);
        if (mShowedGamesNames.Add(game.GameName))
            CrossPromoReport.List(CrossPromotionStatus.show, mWhoRequested, game.GameName);
    }

    private void OnElemClick(CrossPromoScreen_Elem el)
    {
        var game = el.Data;
        // Outside reward mode a tap opens the store whatever the game's status. In reward mode
        // NotInstalled opens the store, InstalledAndWaitForReward closes with the game, and any
        // other status does nothing.
        if (!GlobalGameData.CrossPromo_RewardMode_Active || game.GameStatus == GameElementStates.NotInstalled)
            OpenStore(game);
        else if (game.GameStatus == GameElementStates.InstalledAndWaitForReward)
            Hide(game);
    }

    private void OpenStore(CrossPromoGameData game)
    {
        CrossPromoReport.List(CrossPromotionStatus.get_app, mWhoRequested, game.GameName);
        CrossPromoManager.GoToStore(game);
        // Only in reward mode do the cards depend on the status, so only then are they rebuilt,
        // which also scrolls back to the first.
        if (GlobalGameData.CrossPromo_RewardMode_Active)
            SetUpList();
    }

    private void OnCloseClick() => Hide(null);

    private void Hide(CrossPromoGameData? claimed)
    {
        CloseBtn.Interactable = false;
        HideWith(claimed);
    }
}
