using corvenna.modules.playerstupidpanel;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

// The pause screen, the window's focus, and what is saved for the next run.
public sealed partial class LevelController
{
    private bool mUnFocusedByAd;

    // The player left at a moment when the pause screen could not open, as during the deal or an ad.
    private bool mPauseIsOwed;

    private static bool IsInPlay => CurrentGameState == GameStates.InGame;

    protected override void OnFocus(bool focused)
    {
        SendEvent__activity(focused ? ActivityStatus.active : ActivityStatus.idle);
        mPauseIsOwed = !focused && !StartPauseScreenV2.IsShowing;
        if (focused)
        {
            if (!mUnFocusedByAd)
                levelsForSessionCounter = 0;
            mUnFocusedByAd = false;
            return;
        }

        mUnFocusedByAd = AdsManager.NowShow;
        if (!mUnFocusedByAd)
            SendEvent__session(FPSCounterLight.SessionFPS, levelsForSessionCounter);
        var onStartScreen = StartPauseScreenV2.IsShowing && StartPauseScreenV2.CurrentType == StartPauseScreenType.Start;
        if (!IsInPlay || onStartScreen || level == 0)
            return;
        if (ExistedCellsCount == 0)
        {
            SaveAsWon();
            return;
        }
        SendCacheFinish();
        if (Pause || AdsManager.NowShow)
            SaveLevel();
        else
            onPauseClick(false);
    }

    protected override void OnFrame()
    {
        if (mPauseIsOwed && IsInPlay && level > 0 && !AdsManager.NowShow)
            onPauseClick(false);
    }

    /// <summary>Ends play, on the disk too, so that a board that was saved earlier cannot come back.</summary>
    private static void LeavePlay()
    {
        CurrentGameState = GameStates.Other;
        SaveData(false);
    }

    /// <summary>The last pair is still vanishing, and the window may be closing: the next run starts from the win.</summary>
    private void SaveAsWon()
    {
        gameController.ScorePendingStars();
        var chestBefore = lastProgress;
        CurrentGameState = GameStates.Other;
        SetNewProgress();
        SaveData(true);
        // If this run goes on, the main loop adds the level's points itself.
        lastProgress = chestBefore;
    }

    // Before play has begun the disk is right as it is, and may hold the board that is being brought back.
    private void SaveLevel()
    {
        if (!IsInPlay)
            return;
        gameController.ScorePendingStars();
        Preferences.SaveTogether(() =>
        {
            gameController.SaveData();
            SaveData(false);
        });
    }

    private void SendCacheFinish() =>
        SendEventLate__level_finish(tally.Report(gameController, LevelFinishResultTypes.game_closed, LevelFinishReasonTypes.game_closed));

    private void onPauseClick(bool clicked)
    {
        if (IsDecided || Pause)
            return;
        (Pause, mPauseIsOwed) = (true, false);
        SaveLevel();
        if (clicked)
        {
            SendEvent__level_state(LevelStates.pause);
            TryWatchRewardAd.StopWatch();
        }
        UIManager.ShowStartPauseScreen(StartPauseScreenType.Pause, onPauseScreenClosed);
    }

    private void onPauseScreenClosed(StartPauseScreenBtnTypes button)
    {
        Pause = false;
        if (button == StartPauseScreenBtnTypes.Restart)
        {
            PlayerStupidPanel.OnLevelEnded(true);
            SendFinish(LevelFinishResultTypes.restart, LevelFinishReasonTypes.restart);
            StartAgain();
            return;
        }
        SendEvent__level_state(LevelStates.resume);
        if (TimerEnabled)
            return;
        GlobalGameData.Timer = 0;
        StopClocks();
        UIManager.UpdateStageUI();
    }
}
