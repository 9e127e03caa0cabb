/*
 * Carries a level from stage to stage by answering the board's callbacks. StartLevel clears the
 * last attempt and has the board set up; onLevelInited then sends the start event and, past level
 * 0, slides in the stage UI before BeginPlay starts the tutorial and the clocks. The board reports
 * back through onSuccessEnd or onBomb, and both a win and a loss pass through EndLevel, which
 * sends the report before the stored callback fires. Clocks, boosters and popups share the tally
 * and the IsDecided test with this code.
 */
using corvenna.modules.achieves;
using corvenna.modules.playerstupidpanel;
using corvenna.services;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

/// <summary>Runs one level at a time on the board, from the deal to the win or the loss.</summary>
public sealed partial class LevelController(CellsContainerController gameController, InLevelDisplay display)
    : Component, IGameCorrectWrongMoveDispatcher
{
    /// <summary>
    /// Set in OnCreate so that the static Restart can reach the controller; until then Restart does
    /// nothing.
    /// </summary>
    private static LevelController? s_instance;

    private IRewardAdsWatchManager? mRewardedAdsWatcher;
    private IBoostersPurchaseManager mBoosterPurchaseManager = null!;
    private TutorialManager? mMainTutorManager;
    private InGameInterstitialsModule? mInGameInterModule;
    private Action<bool>? mOnLevelEndCallback;
    private LevelTally tally = new();
    /// <summary>
    /// A lost level still has tiles on the board, so the tile count alone could not tell that it is
    /// over. EndLevel sets this and StartLevel clears it.
    /// </summary>
    private bool mLevelEnded;
    /// <summary>
    /// Levels won since the window last regained focus other than from an ad; OnFocus resets it and
    /// sends it with the session event.
    /// </summary>
    private int levelsForSessionCounter;

    public event Action? OnGameCorrectMoveEvent;

    /// <summary>Two equal pictures had no path.</summary>
    public event Action? OnGameWrongMoveEvent;

    public enum FailType { TimesUp, Bomb }

    public int ExistedCellsCount => gameController.ActivePlacesCount;

    /// <summary>From the last pair on nothing can pause or fail the level.</summary>
    private bool IsDecided => mLevelEnded || ExistedCellsCount == 0;

    public static void Restart() => s_instance?.StartAgain();

    /// <summary>
    /// Has to run before BeginPlay or any booster press, since both use the purchase manager
    /// without a null check.
    /// </summary>
    public void SetupDI(IRewardAdsWatchManager rewardAdsWatcher, IBoostersPurchaseManager boosterPurchaseManager) =>
        (mRewardedAdsWatcher, mBoosterPurchaseManager) = (rewardAdsWatcher, boosterPurchaseManager);

    /// <param name="onLevelEndCallback">Told once whether the level was won. A restart from the pause screen does not end it.</param>
    public void StartLevel(bool needRestore, Action<bool>? onLevelEndCallback)
    {
        mInGameInterModule?.Clear();
        // Old routines stop before the tally is replaced, or the clocks of the last attempt would
        // count into the new one.
        StopAllRoutines();
        (tally, mLevelEnded, mOnLevelEndCallback) = (new LevelTally(), false, onLevelEndCallback);
        mInGameInterModule = new InGameInterstitialsModule(this, this);
        LevelCount++;
        UIManager.HideStageUI();

        // WasRestored is read only after this call, and the tile count it returns sets the length
        // of a new countdown. A restored board otherwise keeps its saved stars and timer.
        var tiles = gameController.InitLevel(LevelRules.Stage(), needRestore, onLevelInited, onSuccessEnd, onBomb);
        if (!gameController.WasRestored)
            StarsScoreReset();
        // The timer can be switched off on the start screen, after the board was saved with one.
        if (!gameController.WasRestored || LevelRules.TimerIsSwitchedOff)
            GlobalGameData.Timer = LevelRules.Seconds(tiles);
    }

    protected override void OnCreate()
    {
        s_instance = this;
        mMainTutorManager = Scenes.Find<TutorialManager>();
        display.PauseBtn.Clicked += () => onPauseClick(true);
        display.HintBtn.OnClick += () => onHintClick(true);
        display.ShuffleBtn.OnClick += () => onShuffleClick(true);
        display.ImagesBtn.OnClick += () => onImagesClick(true);

        gameController.OnCellClickEvent += onCellClick;
        gameController.OnCellSelectEvent += onCellSelect;
        gameController.OnWrongPairClickedEvent += onWrongPairClicked;
        gameController.OnFoundNewPairsStartEvent += onFoundStartAnim;
        gameController.OnFoundNewPairsEndEvent += onFoundEndAnim;
        gameController.OnMoveStartEvent += onMoveStartAnim;
        gameController.OnMoveEndEvent += onMoveEndAnim;
    }

    private static void onCellClick(cell tile) => TryWatchRewardAd.StopWatch();

    private static void onCellSelect(cell tile)
    {
        TryWatchRewardAd.StopWatch();
        SoundsController.PlaySound(SoundTypes.FirstPairClick);
    }

    private void onWrongPairClicked(cell tile)
    {
        TryWatchRewardAd.StopWatch();
        OnGameWrongMoveEvent?.Invoke();
        SoundsController.PlaySound(SoundTypes.WrongPair);
        tally.mWrongClicks++;
        AchievesManager.TriggerMistakes();
    }

    /// <summary>
    /// The lock taken here is given back in onFoundEndAnim. Locks are counted, so when tiles start
    /// to move before the pair has vanished the count goes 1, 2, 1, 0, and the buttons come back
    /// only after both animations.
    /// </summary>
    private void onFoundStartAnim()
    {
        TryWatchRewardAd.StopWatch();
        RestartIdleCheck();
        OnGameCorrectMoveEvent?.Invoke();
        enableBoosterBtns(false);
        SoundsController.PlaySound(SoundTypes.SuccessPair);
        AchievesManager.TriggerPuzzlePieces(1);
    }

    private void onFoundEndAnim() => enableBoosterBtns(true);

    private void onMoveStartAnim() => enableBoosterBtns(false);

    private void onMoveEndAnim() => enableBoosterBtns(true);

    private void onLevelInited()
    {
        // An attempt broken off in mid-animation never gets its end events, so its leftover locks
        // are released here, one call for each.
        while (mDisableBtnsReqs > 0)
            enableBoosterBtns(true);
        // On a restored board this is the number of tiles still left, so the report measures
        // progress from there and not from the full deal.
        tally.mStartedCardsCnt = ExistedCellsCount;
        var record = levelDifficulty;
        SendEvent__level_start(level, record.GetCardsType(), record.GetMoveType(), record.GetBombCardCnt(), record.GetDiff());
        // Level 0 goes without the stage UI, the tutorial call and the interstitials. It lies
        // below FirstTimedLevel, so only the play time runs.
        if (level == 0)
            StartClocks();
        else
            UIManager.ShowStageUIAnim(() => StartRoutine(BeginPlay()));
    }

    private IEnumerator BeginPlay()
    {
        // The pause button works while it slides in, and a tutorial must not start behind the pause screen.
        yield return LevelWaits.Unpaused;
        mBoosterPurchaseManager.OnNewLevelStarted();
        PlayerStupidPanel.OnNewLevelStarted(OnInGameOfferShow);
        // A lesson pauses first: a clock started before it would count the second already under way.
        mMainTutorManager?.StartTutorUI();
        StartClocks();
        mInGameInterModule?.Start();
    }

    /// <summary>
    /// LeavePlay comes first so that the abandoned board is no longer saved as being in play. The
    /// callback is handed on, and the new attempt reports to the same listener.
    /// </summary>
    private void StartAgain()
    {
        LeavePlay();
        StartLevel(false, mOnLevelEndCallback);
    }

    private void onSuccessEnd()
    {
        EndLevel(LevelFinishResultTypes.win, LevelFinishReasonTypes.win);
        AchievesManager.TriggerLevelFinish(tally.mWrongClicks == 0);
        // A callback may start the next level, which replaces the tally, so whatever reads the
        // tally has to come before this.
        Callback.Fire(ref mOnLevelEndCallback, true);
        levelsForSessionCounter++;
    }

    private void onFailEnd(FailType failType)
    {
        TryWatchRewardAd.StopWatch();
        EndLevel(LevelFinishResultTypes.lose, failType == FailType.Bomb ? LevelFinishReasonTypes.bomb : LevelFinishReasonTypes.time_up);
        Callback.Fire(ref mOnLevelEndCallback, false);
    }

    private void EndLevel(LevelFinishResultTypes result, LevelFinishReasonTypes reason)
    {
        PlayerStupidPanel.OnLevelEnded(false);
        (CurrentGameState, mLevelEnded) = (GameStates.Other, true);
        // Stops the clocks before the report is built, so the play time in it is final.
        StopAllRoutines();
        SendFinish(result, reason);
    }

    private void SendFinish(LevelFinishResultTypes result, LevelFinishReasonTypes reason) =>
        SendEvent__level_finish(tally.Report(gameController, result, reason), tally.Continues);
}
