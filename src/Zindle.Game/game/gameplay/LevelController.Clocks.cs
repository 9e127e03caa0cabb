/*
 * Runs two routines side by side during play: one takes seconds off the saved timer, the other
 * adds them to the tally's play time. Each waits out a pause before it starts a second, and quits
 * once the level is decided. StartClocks is called when play begins and again after a continue,
 * and a countdown that reaches 0 leads to onTimerEnd.
 */
using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

// The countdown and the play time.
public sealed partial class LevelController
{
    private Routine? timerRoutine;
    private Routine? playTimeRoutine;

    private void StartClocks()
    {
        // Without this a second start would leave two countdowns running, and the timer would drop
        // twice a second.
        StopClocks();
        CurrentGameState = GameStates.InGame;
        timerRoutine = StartRoutine(timerProcess());
        playTimeRoutine = StartRoutine(gameplaytimeProcess());
    }

    private void StopClocks()
    {
        timerRoutine?.Stop();
        playTimeRoutine?.Stop();
    }

    private IEnumerator timerProcess()
    {
        // A timer already at 0 means no countdown, so this leaves without calling onTimerEnd.
        if (level < LevelRules.FirstTimedLevel || timer == 0)
            yield break;
        RestartIdleCheck();
        while (timer > 0)
        {
            yield return LevelWaits.Unpaused;
            yield return LevelWaits.OneSecond;
            // The last second outlasts a pause: its popup needs the screen, and a saved timer of 0 would mean no countdown.
            if (timer == 1)
                yield return LevelWaits.Unpaused;
            if (IsDecided)
                yield break;
            GlobalGameData.Timer--;
        }
        onTimerEnd();
    }

    private IEnumerator gameplaytimeProcess()
    {
        while (true)
        {
            yield return LevelWaits.Unpaused;
            yield return LevelWaits.OneSecond;
            if (IsDecided)
                yield break;
            tally.mGamePlaySecs++;
        }
    }
}
