/*
 * Builds the scene's whole interface once, as a set of canvases that each take their own Layer,
 * from the backdrop up to the waiting screen. Most screens are created here straight away, while
 * options, help and gifts only get a place until they are asked for. The fields filled here are
 * what the static members in the other half of the class hand out or act on.
 */
using corvenna.game.gameplay;
using corvenna.modules.backgrounds;

namespace corvenna.ui;

public sealed partial class UIManager
{
    /// <summary>
    /// This canvas and canvasUI are kept because they are disabled while the start or pause menu is
    /// up, and enabled again when one of its buttons reports back.
    /// </summary>
    private readonly Canvas canvasGamePlay;
    private readonly Canvas canvasUI;
    private readonly Canvas canvasStartPauseScreen;
    private readonly StartPauseScreenV2 startpauseScreenUIV2;
    /// <summary>
    /// Reading Screen on one of these wrappers builds the screen, so touch it only when the screen
    /// is really wanted.
    /// </summary>
    private readonly OnDemand<OptionsScreen> optionsScreenUI;
    private readonly OnDemand<HelpScreen> helpScreenUI;
    private readonly OnDemand<GiftsScreen> giftsScreenUI;
    private readonly FinishScreenV2 finishScreenV2UI;
    private readonly AddTimeScreen addTimeScreenUI;
    private readonly BombScreen bombScreenUI;
    private readonly RateGameScreen rateGameScreenUI;
    private readonly RateGameScreenVer2 rateGameScreenVer2UI;
    private readonly BoosterRewardFromAdScreen boosterRewardFromAdScreen;
    private readonly BoosterRewardFromAdScreenX3 boosterRewardFromAdX3Screen;
    private readonly BoosterRewardThanksScreen boosterRewardThanksScreen;
    private readonly CheckInternetWarningScreen checkInternetWarningScreenUI;
    private readonly InfoPopupScreen infoPopupScreenUI;
    private readonly PreloaderScreen preloaderScreenUI;
    private readonly SceneObject dynamicPopupsContainer;
    private readonly SceneObject m_ScreenBlocker;

    public UIManager()
    {
        Object.Stretch();
        Object.Canvas(Layer.Backdrop).Object.Child<BackgroundChanger>();

        canvasGamePlay = Object.Canvas(Layer.Board);
        Board = canvasGamePlay.Object.Child<CellsContainerController>();

        canvasUI = Object.Canvas(Layer.InLevel);
        Display = canvasUI.Object.Child<InLevelDisplay>();
        // Needs both Board and Display, so it has to come after the two assignments above.
        canvasUI.Object.Child(nameof(TutorialManager)).Add(() => new TutorialManager(Board, Display));

        canvasStartPauseScreen = Object.Canvas(Layer.StartPause);
        var menus = canvasStartPauseScreen.Object;
        startpauseScreenUIV2 = menus.Child<StartPauseScreenV2>();
        // Opened from the start menu, if at all: built then, so that the game scene is built sooner.
        optionsScreenUI = new(menus);
        // The order of these lines fixes the order of the siblings: each wrapper adds its empty
        // place at once, so the screens keep this order whichever is built first.
        helpScreenUI = new(menus);
        giftsScreenUI = new(menus);

        var popups = Object.Canvas(Layer.Popups).Object;
        finishScreenV2UI = popups.Child<FinishScreenV2>();
        addTimeScreenUI = popups.Child<AddTimeScreen>();
        bombScreenUI = popups.Child<BombScreen>();
        rateGameScreenUI = popups.Child<RateGameScreen>();
        rateGameScreenVer2UI = popups.Child<RateGameScreenVer2>();
        boosterRewardFromAdScreen = popups.Child<BoosterRewardFromAdScreen>();
        boosterRewardFromAdX3Screen = popups.Child<BoosterRewardFromAdScreenX3>();
        boosterRewardThanksScreen = popups.Child<BoosterRewardThanksScreen>();
        checkInternetWarningScreenUI = popups.Child<CheckInternetWarningScreen>();

        // Left empty here and exposed through DynamicPopupsContainer, for popups that are created
        // at run time.
        dynamicPopupsContainer = Object.Canvas(Layer.ModulePopups).Object;
        Object.Canvas(Layer.Flying).Object.Child<FlyingObjectsEmitter>();

        // The blocker is up during a rewarded request, which may end in the info popup: that one must stay within reach.
        var info = Object.Canvas(Layer.Info).Object;
        // Must be created before the info popup. They share a parent, and a later sibling draws
        // over an earlier one.
        m_ScreenBlocker = info.Fader().Hidden().Object;
        m_ScreenBlocker.Name = "ScreenBlocker";
        infoPopupScreenUI = info.Child<InfoPopupScreen>();

        var canvasPreloader = Object.Canvas(Layer.Waiting);
        preloaderScreenUI = canvasPreloader.Object.Child<PreloaderScreen>();
    }

    /// <summary>
    /// Both are set once in the constructor. Display also supplies the containers that slide in and
    /// out, the timer panel and the hint button.
    /// </summary>
    public CellsContainerController Board { get; }
    public InLevelDisplay Display { get; }
}
