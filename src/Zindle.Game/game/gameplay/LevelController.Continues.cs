/*
 * Stops play when the countdown or a bomb runs out, shows the matching popup and acts on the
 * button pressed. Both cases go through StopForPopup, then either to GiveUp, which ends the level
 * as lost, or to ContinueForAd, which applies the grant it is given and starts the clocks again.
 */
using corvenna.modules.playerstupidpanel;
using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

// The two ways to lose a level, and going on for an ad. The level stays paused from the popup to the outcome.
public sealed partial class LevelController
{
    private void onTimerEnd()
    {
        StopForPopup();
        var popup = UIManager.GetAddTimeScreen();
        popup.Show(button =>
        {
            if (button == AddTimeScreen.BtnTypes.RestartBtn)
                GiveUp(FailType.TimesUp);
            else
                ContinueForAd(popup, PlacementId.Add_Time, AddTime);
        });
    }

    private void onBomb() => StartRoutine(ShowBombPopup());

    private IEnumerator ShowBombPopup()
    {
        // A restored bomb can run out before play has begun.
        yield return Wait.Until(() => IsDecided || (IsInPlay && !Pause));
        if (IsDecided)
            yield break;
        StopForPopup();
        var popup = UIManager.GetBombScreen();
        popup.Show(button =>
        {
            if (button == BombScreen.BtnTypes.Restart)
                GiveUp(FailType.Bomb);
            else
                ContinueForAd(popup, PlacementId.NO_Bombs, RemoveBombs);
        });
    }

    private void StopForPopup()
    {
        TryWatchRewardAd.StopWatch();
        // On the time path this stops the very routine that is calling, which is harmless because
        // onTimerEnd is its last step.
        StopClocks();
        Pause = true;
        LeavePlay();
    }

    private void AddTime()
    {
        tally.mAdsTimeUpSaved++;
        ActivateAddTimeBooster();
    }

    private void RemoveBombs()
    {
        tally.mAdsBombSaved++;
        gameController.ResetBombs();
    }

    private void ContinueForAd(ContinueScreen popup, PlacementId placement, Action grant) =>
        TryWatchRewardAd.TryWatch(true, popup, mRewardedAdsWatcher, placement, watched =>
        {
            if (!watched || IsDestroyed)
                return;
            // Granted and saved before the popup closes: the ad has been watched.
            grant();
            // StopForPopup left the state at Other, and SaveLevel does nothing unless it is
            // InGame, so the state has to change first.
            CurrentGameState = GameStates.InGame;
            SaveLevel();
            popup.Hide(() =>
            {
                if (IsDestroyed)
                    return;
                Pause = false;
                // The countdown routine quits at once on a timer of 0, so added time must be in
                // place before this call.
                StartClocks();
            });
        });

    private void GiveUp(FailType failType)
    {
        if (IsDestroyed)
            return;
        PlayerStupidPanel.OnLevelEnded(false);
        // The pause is lifted only in this callback, just before onFailEnd reports the loss.
        AdsManager.AfterAnyAd(PlacementId.game_restart, () =>
        {
            Pause = false;
            onFailEnd(failType);
        });
    }
}
