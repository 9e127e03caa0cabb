using corvenna.game.gameplay;

namespace corvenna.ads;

/// <summary>Shows an interstitial during a long level, on the first pair after the interval. One module serves one level.</summary>
public sealed class InGameInterstitialsModule
{
    // With this many tiles or fewer the player is left to finish.
    private const int NearlyClearedTiles = 12;

    private readonly Component mBehavior;
    private readonly IGameCorrectWrongMoveDispatcher mSuccessMoveDispatcher;
    private Routine? mC;
    private bool mCanShow;
    private int mSecs;

    public InGameInterstitialsModule(Component behavior, IGameCorrectWrongMoveDispatcher successMoveDispatcher)
    {
        (mBehavior, mSuccessMoveDispatcher) = (behavior, successMoveDispatcher);
        if (CanStart())
            mSuccessMoveDispatcher.OnGameCorrectMoveEvent += OnSuccessMove;
    }

    public static bool CanStart() =>
        GlobalGameData.InGameInterstitial_Enabled && GlobalGameData.level >= GlobalGameData.InGameInterstitial_StartOnLevel
        && GlobalGameData.levelDifficulty.GetDiff() switch
        {
            10 => GlobalGameData.InGameInterstitial_Diff10_Active,
            12 => GlobalGameData.InGameInterstitial_Diff12_Active,
            14 => GlobalGameData.InGameInterstitial_Diff14_Active,
            _ => false,
        };

    public void Start()
    {
        if (CanStart())
            mC = mBehavior.StartRoutine(CountSeconds());
    }

    public void Clear()
    {
        mSuccessMoveDispatcher.OnGameCorrectMoveEvent -= OnSuccessMove;
        mC?.Stop();
    }

    private IEnumerator CountSeconds()
    {
        var counting = Wait.Until(() => !mCanShow && !GlobalGameData.Pause);
        while (true)
        {
            yield return counting;
            yield return LevelWaits.OneSecond;
            yield return LevelWaits.Unpaused;
            mCanShow = ++mSecs >= GlobalGameData.InGameInterstitial_SecsInterval;
        }
    }

    private void OnSuccessMove()
    {
        // The ad's end clears the pause flag, so it must not start over somebody else's pause.
        if (!mCanShow || GlobalGameData.Pause || mSuccessMoveDispatcher.ExistedCellsCount <= NearlyClearedTiles
            || !AdsManager.AdIsReady(PlacementId.InGameInter, false))
            return;
        GlobalGameData.Pause = true;
        AdsManager.ShowAd(PlacementId.InGameInter, _ => (mSecs, mCanShow, GlobalGameData.Pause) = (0, false, false));
    }
}
