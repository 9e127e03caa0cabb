namespace corvenna.game.gameplay;

public sealed partial class CellsContainerController
{
    private const float ShakeSecs = 0.5f;

    private static readonly Wait BetweenStars = Wait.Seconds(0.05f);

    private readonly List<WrongPairsMatch> mWrongMatchPairsList = [];
    private cell? pairCell1;
    private Sequence? wrongAnimSeq;

    // Accepted pairs whose line has not faded yet, and those whose stars have not all been counted yet.
    private int mVanishingPairs;
    private int mUnscoredPairs;

    // Earned by accepted pairs, but not yet in the score.
    private int mPendingStars;

    /// <summary>Any tap on a tile that passed the input lock.</summary>
    public event Action<cell>? OnCellClickEvent;

    /// <summary>A first tile was selected, or deselected again.</summary>
    public event Action<cell>? OnCellSelectEvent;

    /// <summary>Two tiles of one picture have no path; carries the second.</summary>
    public event Action<cell>? OnWrongPairClickedEvent;

    public event Action? OnFoundNewPairsStartEvent;

    /// <summary>An accepted pair's line has faded.</summary>
    public event Action? OnFoundNewPairsEndEvent;

    /// <summary>Pairs tried.</summary>
    public int MatchesCntAllImages { get; private set; }

    /// <summary>Pairs tried whose pictures were equal.</summary>
    public int MatchesCntCorrectImages { get; private set; }

    public int MatchesCntAllLines => MatchesCntAllImages;

    /// <summary>Pairs accepted.</summary>
    public int MatchesCntCorrectLines { get; private set; }

    /// <summary>The pictures that were mistaken for each other, most often first.</summary>
    public List<WrongPairsMatch> WrongMatchPairsList => [.. mWrongMatchPairsList.OrderByDescending(pair => pair.TryMatchCount)];

    /// <summary>Scores now what is still on its way to the counter, for a save. Those stars fly on and add nothing.</summary>
    public void ScorePendingStars() => ScoreStars(mPendingStars);

    private static void Vibrate(int milliseconds)
    {
        if (GlobalGameData.VibroEnabled)
            Vibration.Vibrate(milliseconds);
    }

    private void ResetMatching()
    {
        pairCell1 = null;
        mWrongMatchPairsList.Clear();
        MatchesCntAllImages = MatchesCntCorrectImages = MatchesCntCorrectLines = 0;
        mVanishingPairs = mUnscoredPairs = mPendingStars = 0;
    }

    private void onCellClick(cell targetCell)
    {
        if (mLockInputs > 0)
            return;
        OnCellClickEvent?.Invoke(targetCell);
        if (pairCell1 is null || pairCell1 == targetCell)
        {
            Select(pairCell1 is null ? targetCell : null);
            OnCellSelectEvent?.Invoke(targetCell);
        }
        else if (!mNowMove)
        {
            checkPair(pairCell1, targetCell);
        }
    }

    private void Select(cell? tile)
    {
        pairCell1?.SetToggle(false);
        pairCell1 = tile;
        tile?.SetToggle(true);
        KeepBombInView();
    }

    private void checkPair(cell first, cell pairCell2)
    {
        MatchesCntAllImages++;
        if (first.ID != pairCell2.ID)
        {
            saveStatWrongPairMatch(first, pairCell2);
            Select(pairCell2);
            return;
        }

        MatchesCntCorrectImages++;
        var results = CellPairPosChecker.CheckPair(first, pairCell2, placesModel);
        if (!results.Success)
        {
            Select(null);
            wrongAnim();
            OnWrongPairClickedEvent?.Invoke(pairCell2);
            return;
        }

        MatchesCntCorrectLines++;
        pairCell1 = null;
        first.DisableInput();
        pairCell2.DisableInput();
        OnFoundNewPairsStartEvent?.Invoke();
        RestartIdleClock();
        StartRoutine(successAnim(first, pairCell2, results));
    }

    private void saveStatWrongPairMatch(cell c0, cell c1)
    {
        var tried = new WrongPairsMatch(c0.ID, c1.ID);
        var entry = mWrongMatchPairsList.Find(pair => pair.PairID0 == tried.PairID0 && pair.PairID1 == tried.PairID1);
        if (entry is null)
            mWrongMatchPairsList.Add(entry = tried);
        entry.IncreaseTryMatchCount();
    }

    private void wrongAnim()
    {
        StopShake();
        Animate(ref wrongAnimSeq).Append(Object.Shake(ShakeSecs, strength: 25, vibrato: 20, randomness: 90));
        Vibrate(GlobalGameData.VibroWrongMS);
    }

    // Back to the middle, or every shake that is cut short would leave the board a little further off.
    private void StopShake()
    {
        wrongAnimSeq?.Kill();
        Object.Position = Vector2.Zero;
    }

    private IEnumerator successAnim(cell pairC1, cell pairC2, CellPairPosChecker.CheckerResults results)
    {
        mVanishingPairs++;
        mUnscoredPairs++;
        var scores = mStageType != PracticeStage;
        if (scores)
            mPendingStars += results.AllPoints.Count;
        TakeOffBoard(pairC2);
        TakeOffBoard(pairC1);
        Vibrate(GlobalGameData.VibroSuccessMS);

        var line = linesPool.GetAvailableLine();
        yield return Wait.For(done =>
            line.DrawSuccessLine(placesModel.PlacesSize, BoardGeometry.CellSize, results.MainPoints, curContainerTr, done));

        pairC2.Kill(null);
        var vanished = Wait.For(pairC1.Kill);
        List<star> stars = [];
        yield return Wait.For(done => stars = starsPool.showStarsOnLine(results.AllPoints, placesModel.PlacesSize, curContainerTr, done));
        yield return vanished;

        if (!scores)
            stars.ForEach(shown => shown.HideAnim(null));
        yield return Wait.For(line.Hide);

        // Counted rather than read off the lines: two that fade at the same time would each start a slide.
        if (--mVanishingPairs == 0)
            processMove();
        OnFoundNewPairsEndEvent?.Invoke();

        if (scores)
            yield return FlyToScore(stars);
        if (--mUnscoredPairs == 0 && ActivePlacesCount == 0)
            Callback.Fire(ref mOnCompleteCallback);
    }

    private void TakeOffBoard(cell tile)
    {
        placesModel.RemoveCell(tile);
        // The player was in time: the bomb must not go off while its tile is still vanishing.
        if (tile.IsBombCell)
            tile.bombObj.Defuse();
    }

    private IEnumerator FlyToScore(List<star> stars)
    {
        var arrived = 0;
        foreach (var flying in stars)
        {
            flying.FlyToScoreStars(() =>
            {
                arrived++;
                ScoreStars(Math.Min(1, mPendingStars));
            });
            yield return BetweenStars;
        }
        yield return Wait.Until(() => arrived == stars.Count);
    }

    private void ScoreStars(int count)
    {
        mPendingStars -= count;
        GlobalGameData.StarsScoreIncrease(count);
    }

    /// <summary>Two different pictures that were tapped one after the other, in either order.</summary>
    public sealed class WrongPairsMatch(int pairid0, int pairid1)
    {
        public int PairID0 { get; } = Math.Min(pairid0, pairid1);
        public int PairID1 { get; } = Math.Max(pairid0, pairid1);
        public int TryMatchCount { get; private set; }

        public void IncreaseTryMatchCount() => TryMatchCount++;
    }
}
