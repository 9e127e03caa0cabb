/*
 * Gives the game static access to the scene's screens. OnCreate publishes the instance, and the
 * static members that need the scene reach it through Live, which throws before that. Many calls
 * only forward to a screen, but opening the start or pause menu also switches the level's canvases
 * off until a button reports back. The in-level panels are hidden at once and shown by a slide,
 * and both use the same sequence field. The prestart calls go to GamePrestartScreen.Instance
 * instead and work without it.
 */
using corvenna.modules.freeboosters;

namespace corvenna.ui;

/// <summary>The scene's screens, reachable without a search.</summary>
public sealed partial class UIManager : Component
{
    private static UIManager? instance;

    /// <summary>
    /// The running slide-in, kept so that hideStageUI can stop it.
    /// </summary>
    private Sequence? seq;

    public static SceneObject DynamicPopupsContainer => Live.dynamicPopupsContainer;

    private static UIManager Live => instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    /// <summary>
    /// The canvases go off before the menu opens and come back on before the caller's callback
    /// runs, so a level started from that callback is already visible. The callback may be null;
    /// the canvases are restored all the same.
    /// </summary>
    public static void ShowStartPauseScreen(StartPauseScreenType screenType, Action<StartPauseScreenBtnTypes>? onBtnClick)
    {
        Live.canvasGamePlay.Enabled = Live.canvasUI.Enabled = false;
        Live.startpauseScreenUIV2.Show(screenType, button =>
        {
            Live.canvasGamePlay.Enabled = Live.canvasUI.Enabled = true;
            onBtnClick?.Invoke(button);
        });
    }

    /// <summary>
    /// Takes the same path as a press on Restart, with its ad step and its callback. It does
    /// nothing while two fingers are on the screen.
    /// </summary>
    public static void HideStartPauseScreenWithRestartBtn() => Live.startpauseScreenUIV2.onRestartClicked();

    public static void ShowFinishScreen(Action<FinishScreenV2.BtnTypes> complete) => Live.finishScreenV2UI.Show(complete);

    public static void ShowCheckInternetWarningScreen(Action onComplete) => Live.checkInternetWarningScreenUI.Show(onComplete);

    public static void ShowGiftsScreen() => Live.giftsScreenUI.Screen.Show();

    /// <summary>
    /// Uses the start menu's canvas as the parent, so the screen belongs to that layer and not to
    /// the popups.
    /// </summary>
    public static void ShowFreeBoostersScreen() => FreeBoostersScreenController.Show(Live.canvasStartPauseScreen.Object);

    public static void ShowBoosterRewardForAdScreen(
        BoosterTypes boosterType, PlacementId placement, Action<BoosterRewardFromAdScreenActionTypes> onActionCallback) =>
        Live.boosterRewardFromAdScreen.Show(boosterType, placement, onActionCallback);

    public static void ShowBoosterRewardForAdX3Screen(
        BoosterTypes boosterType, PlacementId placement, Action<BoosterRewardFromAdScreenActionTypes> onActionCallback) =>
        Live.boosterRewardFromAdX3Screen.Show(boosterType, placement, onActionCallback);

    public static void ShowBoosterRewardThanksScreen(BoosterTypes boosterType, int rewardCnt, Action hideComplete) =>
        Live.boosterRewardThanksScreen.Show(boosterType, rewardCnt, hideComplete);

    public static BombScreen GetBombScreen() => Live.bombScreenUI;

    public static AddTimeScreen GetAddTimeScreen() => Live.addTimeScreenUI;

    /// <summary>
    /// The first call builds the screen and later calls return the same one, so what it noted when
    /// last shown is still there to read.
    /// </summary>
    public static OptionsScreen GetOptionsScreen() => Live.optionsScreenUI.Screen;

    public static HelpScreen GetHelpScreen() => Live.helpScreenUI.Screen;

    public static RateGameScreen GetRateGameScreen() => Live.rateGameScreenUI;

    public static RateGameScreenVer2 GetRateGameScreenVer2() => Live.rateGameScreenVer2UI;

    public static InfoPopupScreen GetInfoPopupScreen() => Live.infoPopupScreenUI;

    public static PreloaderScreen GetPreloaderScreen() => Live.preloaderScreenUI;

    public static BoosterHintBtn GetBoosterHintBtn() => Live.Display.HintBtn;

    /// <summary>
    /// A plain switch without a count: one call with false lifts the blocker, however many calls
    /// with true came before.
    /// </summary>
    public static void ScreenBlockerEnable(bool enable) => Live.m_ScreenBlocker.Active = enable;

    public static void HideStageUI() => Live.hideStageUI();

    public static void ShowStageUIAnim(Action? completeCallback) => Live.showStageUIAnim(completeCallback);

    /// <summary>
    /// A level without a timer has 0 here and gets no panel; a value of 90, say, shows it.
    /// </summary>
    public static void UpdateStageUI() => Live.Display.timerTextPanel.Active = GlobalGameData.timer > 0;

    /// <summary>Takes a won level's counted-down time off the top bar as its window closes; the next level shows its own as it slides in.</summary>
    public static void HideStageTimer() => Live.Display.timerTextPanel.Active = false;

    public static bool GamePrestartScreenExist() => GamePrestartScreen.Instance is not null;

    /// <summary>
    /// Progress reported while there is no prestart screen is dropped.
    /// </summary>
    public static void GamePrestartScreenSetProgress(float curVal, float nextVal) =>
        GamePrestartScreen.Instance?.SetProgressValue(curVal, nextVal);

    /// <summary>
    /// The callback is passed to the overlay if there is one and called at once if not, so a caller
    /// can continue from it in both cases.
    /// </summary>
    public static void HideGamePrestartScreen(Action? complete)
    {
        if (GamePrestartScreen.Instance is { } overlay)
            overlay.Hide(complete);
        else
            complete?.Invoke();
    }

    /// <summary>
    /// Flips the in-level canvas alone; the board stays as it is.
    /// </summary>
    public void onDebugBtnClick() => canvasUI.Enabled = !canvasUI.Enabled;

    protected override void OnCreate()
    {
        instance = this;
        // Puts the panels at their hidden positions from the start, so the first slide-in has
        // somewhere to come from.
        hideStageUI();
    }

    private void hideStageUI()
    {
        // A slide-in left running would report to a level that has been restarted since.
        seq?.Kill();
        foreach (var (container, hidePos) in Display.Containers)
        {
            container.Position = hidePos;
            container.Active = false;
        }
    }

    /// <summary>A screen built when it is first asked for, in the place kept for it among its siblings, so that it draws as it would have.</summary>
    private sealed class OnDemand<T>(SceneObject parent) where T : Component, new()
    {
        // Hidden, as the screen itself would be until it is shown.
        private readonly SceneObject place = parent.Child(typeof(T).Name).Hidden();
        private T? screen;

        /// <summary>
        /// The screen is added to the reserved place itself, not to a child of it. That object is
        /// still hidden, so the screen has to activate it to be seen.
        /// </summary>
        public T Screen => screen ??= place.Add<T>();
    }

    /// <summary>
    /// Moves each container from wherever it stands to Y 0, so hideStageUI should have run first
    /// for a slide to be seen. The moves are joined and run together for half a second.
    /// </summary>
    private void showStageUIAnim(Action? completeCallback)
    {
        var slide = Animate(ref seq).OnComplete(completeCallback);
        foreach (var (container, _) in Display.Containers)
        {
            container.Active = true;
            slide.Join(container.MoveYTo(0, 0.5f, Ease.OutBack));
        }
        // Comes after the loop, so that the level's timer has the last word on the panel. It runs
        // as the slide starts, not when it ends.
        UpdateStageUI();
    }
}
