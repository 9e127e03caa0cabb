/*
 * Drives the game from launch as one long routine. Run first goes through StartUp, which asks for
 * consent, starts the services and loads the configuration and game state in that order; it then
 * plays the tutorial at level 0 and repeats PlayLevel without end. PlayLevel hands a win to
 * AfterWin, and the fields needShowStartScreen and needRestore carry decisions forward to the next
 * level. Alongside, focus changes keep the session count and the win count that help decide when
 * to ask for a rating.
 */
using corvenna.analytics.adstargeting;
using corvenna.game.gameplay;
using corvenna.modules.achieves;
using corvenna.modules.backgrounds;
using corvenna.modules.geoconfigs;
using corvenna.modules.rempveadspopup;
using corvenna.services.initordermanager;

namespace corvenna;

/// <summary>Starts the game up and then plays one level after another for as long as it runs.</summary>
public sealed class MainController(LevelController levelController, AudioServices audioServices) : Component
{
    private const int TweenCapacity = 200;
    private const int SequenceCapacity = 125;

    private static readonly TimeSpan SessionGap = TimeSpan.FromMinutes(20);

    /// <summary>
    /// Keyed by the level just won, as AfterWin looks it up before raising the level.
    /// </summary>
    private static readonly Dictionary<int, Action> LevelMilestones = new()
    {
        [5] = AdsTargetingAnalyticsManager.LOG_EVENT_LEVEL_COMPLETED_5,
        [10] = AdsTargetingAnalyticsManager.LOG_EVENT_LEVEL_COMPLETED_10,
        [20] = AdsTargetingAnalyticsManager.LOG_EVENT_LEVEL_COMPLETED_20,
        [40] = AdsTargetingAnalyticsManager.LOG_EVENT_LEVEL_COMPLETED_40,
    };

    private IServicesInitOrderManager mServicesInitOrderManager = null!;
    private IConfigsManager mConfigsManager = null!;

    // Further back than the gap, so that every run begins a session.
    private DateTime mLastUnFocusTime = Clock.UtcNow.AddMinutes(-30);
    /// <summary>
    /// Allows one request a session by win count; IncrementSession sets it again.
    /// </summary>
    private bool mCanShowRateGame = true;
    private bool mIsFirstStart = true;
    /// <summary>
    /// Wins since the last rating request or the last time the player left for something other than
    /// an ad.
    /// </summary>
    private int mLevelWinCnt;
    private bool needShowStartScreen;
    private bool needRestore;

    /// <summary>
    /// Has to be called before StartUp reaches the services, since both fields are null until then.
    /// </summary>
    public void SetupDI(IServicesInitOrderManager servicesInitOrderManager, IConfigsManager configsManager) =>
        (mServicesInitOrderManager, mConfigsManager) = (servicesInitOrderManager, configsManager);

    public void init() => StartRoutine(Run());

    /// <summary>The outside services fill the second half of the loading bar.</summary>
    public static void ShowServicesProgress(float curProgress, float nextProgress) =>
        UIManager.GamePrestartScreenSetProgress(curProgress * 0.5f + 0.5f, nextProgress > 0 ? nextProgress * 0.5f + 0.5f : nextProgress);

    public void IncrementSession()
    {
        if (Clock.UtcNow - mLastUnFocusTime <= SessionGap)
            return;
        GlobalGameData.IncreaseSessionsCount();
        // Moved up to now so that a second call right after, such as from a focus event at launch,
        // does not count the session twice.
        mLastUnFocusTime = Clock.UtcNow;
        mCanShowRateGame = true;
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = GlobalGameData.FPS;
        Sequence.SetCapacity(TweenCapacity, SequenceCapacity);
        Pointer.MultiTouch = false;
        Vibration.Init();
        LocalizationManager.Init();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("[MainController::Start]");
        IncrementSession();
        init();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            IncrementSession();
            return;
        }
        mLastUnFocusTime = Clock.UtcNow;
        // Losing focus to an ad does not break the run of wins.
        if (!AdsManager.NowShow)
            mLevelWinCnt = 0;
    }

    private IEnumerator Run()
    {
        yield return StartUp();

        needRestore = GlobalGameData.RestoreGameMode && !GlobalGameData.SavesDisabled;
        // Cleared once read, so that one request restores one time.
        GlobalGameData.RestoreGameMode = false;
        // From level 2 on, the first run shows the start screen even when restoring; a later one
        // skips it if there is a game to restore. Level 1 goes straight into play.
        needShowStartScreen = GlobalGameData.level > 1 && (mIsFirstStart || !needRestore);
        mIsFirstStart = false;

        if (GlobalGameData.level == 0)
        {
            yield return hideGamePrestartScreen();
            yield return Wait.For(Scenes.Find<TutorialManager>()!.StartTutorCustom);
            GlobalGameData.LevelIncrease();
        }
        while (true)
            yield return PlayLevel();
    }

    private IEnumerator StartUp()
    {
        // Asked before the game state records this version as installed.
        var isInstallSession = GlobalGameData.IsInstallSession;
        var (language, region, script, file) = (LocalizationManager.DeviceLanguageCode, LocalizationManager.DeviceRegionCode,
            LocalizationManager.DeviceScriptCode, LocalizationManager.SelectedLanguageFileName);
        GameEventsAnalyticsManager.SendEvent__game_started(language, region, script, file);
        SendTechData();

        yield return Wait.For(GDPRManager.ShowGDPR);
        yield return Wait.For(done => mServicesInitOrderManager.InitServices(ShowServicesProgress, done));
        if (isInstallSession)
            GameEventsAnalyticsManager.SendEvent_user_props_debug();
        // The steps from here to the first screen each take a good part of a frame: a frame between them keeps the bar moving.
        audioServices.Init();
        yield return null;
        yield return Wait.For(mConfigsManager.Init);
        AchievesManager.TriggerCheckRetention();
        yield return null;
        yield return Wait.For(done => GlobalGameData.Init(mConfigsManager, done));
        Log.Info($"[LOCALE_INFO] DeviceCodes: Lang:[{language}]; Region:[{region}]; Script:[{script}]; LoadedFileName:[{file}]");
        yield return null;
    }

    private IEnumerator PlayLevel()
    {
        // Yielded only after the loading screen is hidden, so that waiting for the player's choice
        // does not hold up the hiding. Null when no start screen is due.
        var play = needShowStartScreen
            ? Wait.For<StartPauseScreenBtnTypes>(done => UIManager.ShowStartPauseScreen(StartPauseScreenType.Start, done))
            : null;
        needShowStartScreen = false;
        yield return hideGamePrestartScreen();
        if (play is not null)
            yield return play;

        yield return Wait.For(UIManager.ShowCheckInternetWarningScreen);
        AdsManager.ShowBannerAd();
        var won = Wait.For<bool>(done => levelController.StartLevel(needRestore, done));
        // Cleared after the start call, since the lambda reads the field when it runs; later
        // levels then start without restoring.
        needRestore = false;
        yield return won;

        GlobalGameData.SaveData(false);
        if (won.Result)
            yield return AfterWin();
    }

    private IEnumerator AfterWin()
    {
        GlobalGameData.SetNewProgress();
        GlobalGameData.SaveData(true);
        // Read before LevelIncrease, so that the milestone, the rating and the finish screen go by
        // the level just won.
        var level = GlobalGameData.level;
        if (level != 0)
            mLevelWinCnt++;
        GlobalGameData.LevelsPerSessionFinished++;
        LevelMilestones.GetValueOrDefault(level)?.Invoke();

        if (IsTimeToAskForRating(level))
        {
            (mCanShowRateGame, mLevelWinCnt) = (false, 0);
            RatePopup popup = GlobalGameData.UseRatePopupVer2 ? UIManager.GetRateGameScreenVer2() : UIManager.GetRateGameScreen();
            yield return Wait.For(popup.Show);
        }
        if (level != 0)
        {
            var button = Wait.For<FinishScreenV2.BtnTypes>(UIManager.ShowFinishScreen);
            yield return button;
            needShowStartScreen = button.Result == FinishScreenV2.BtnTypes.Exit;
        }

        GlobalGameData.LevelIncrease();
        yield return Wait.For(BackgroundsThemeUnlockedChecker.CheckThemeUnlocked);
        yield return Wait.For(RemoveAdsPopupController.CheckAutoShow);
    }

    /// <summary>
    /// Asks on winning the show level itself, whatever the counts, or else after that many wins,
    /// once a session and not while the progress is full. With a show level of 7, winning level 7
    /// asks and clears the count; seven unbroken wins in a later session ask again.
    /// </summary>
    private bool IsTimeToAskForRating(int level) =>
        level == GlobalGameData.RatePopupShowLevel
        || (mCanShowRateGame && mLevelWinCnt >= GlobalGameData.RatePopupShowLevel
            && GlobalGameData.CurrentProgressData.CurProgress != GlobalGameData.CurrentProgressData.MaxValue);

    /// <summary>
    /// Does nothing once the screen is gone, so it can be called before each level.
    /// </summary>
    private static IEnumerator hideGamePrestartScreen()
    {
        if (UIManager.GamePrestartScreenExist())
            yield return Wait.For(UIManager.HideGamePrestartScreen);
    }

    private static void SendTechData()
    {
        var machine = Outside.OperatingSystem.Hardware;
        // The size and density are formatted invariantly, so that they read the same whatever the
        // device's language.
        GameEventsAnalyticsManager.SendEvent__tech_data(
            machine.MemoryMegabytes, machine.Graphics, machine.Processor, machine.ProcessorCount, machine.ProcessorMegahertz,
            FormattableString.Invariant($"{Screen.Width}x{Screen.Height}"), FormattableString.Invariant($"{Screen.Dpi}"));
    }
}
