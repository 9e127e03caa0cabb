/*
 * Helps a player who finds no pair, on request through DoHint or after idle time. StartIdleHelp
 * starts one routine per shown board: none on level 0, free pulses on level 1, and the hint
 * button's animation later. The routine measures idleness from mLastSuccessClickTime, which
 * accepted pairs and given hints also reset.
 */
namespace corvenna.game.gameplay;

public sealed partial class CellsContainerController
{
    private const int FreeHintIdleSecs = 4;
    private const int FreeHintPulses = 2;
    private const int TilesThatNeedNoHint = 4;

    private static readonly Wait BetweenIdleChecks = Wait.Seconds(1);

    private DateTime mLastSuccessClickTime;

    /// <summary>Pulses a pair that can be joined; with none, it calls back at once.</summary>
    public void DoHint(int repatCnt, Action? completeCallback)
    {
        if (PairToHint() is not var (first, second))
        {
            completeCallback?.Invoke();
            return;
        }
        first.ShowHint(repatCnt, null);
        // Only the second tile carries the callback, so it is not called once per tile.
        second.ShowHint(repatCnt, completeCallback);
        KeepBombInView();
        RestartIdleClock();
    }

    // The last search is out of date from the moment that a pair is taken, until the next one has ended.
    private (cell, cell)? PairToHint() =>
        UpdateAvailablePairs.BestPairs is [{ } first, { } second]
        && placesModel.Holds(first) && placesModel.Holds(second) && CellPairPosChecker.CheckPair(first, second, placesModel).Success
            ? (first, second)
            : CellPairPosChecker.FindPair(placesModel);

    private void RestartIdleClock() => mLastSuccessClickTime = Clock.UtcNow;

    private void StartIdleHelp()
    {
        RestartIdleClock();
        if (GlobalGameData.level > 0)
            StartRoutine(GlobalGameData.level == 1 ? startPlayerStupidForTutor() : startPlayerStupid());
    }

    private IEnumerator startPlayerStupidForTutor() =>
        HelpWhenIdle(FreeHintIdleSecs, () => DoHint(FreeHintPulses, null), () => ActivePlacesCount > TilesThatNeedNoHint);

    /// <summary>
    /// This loop has no end of its own; DiscardBoard stops it with the other routines.
    /// </summary>
    private IEnumerator startPlayerStupid() =>
        HelpWhenIdle(GlobalGameData.HintButtonIdleAnim_PlayerStupidDelayTime, () => UIManager.GetBoosterHintBtn().IdleAnim(), () => true);

    private IEnumerator HelpWhenIdle(int idleSecs, Action help, Func<bool> isWanted)
    {
        while (isWanted())
        {
            while (GlobalGameData.Pause || mLockInputs > 0)
                yield return null;
            yield return BetweenIdleChecks;
            // With a limit of 4, a check at 3.9 s does nothing and the next, at about 4.9 s,
            // helps.
            if ((Clock.UtcNow - mLastSuccessClickTime).TotalSeconds > idleSecs)
            {
                // Without this, help that leaves the clock alone, like the button animation, would
                // repeat at every check.
                RestartIdleClock();
                help();
            }
        }
    }
}
