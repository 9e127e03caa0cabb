using corvenna.modules.achieves;

namespace corvenna.game.gameplay;

// A level's bombs come one after another: defusing one lights the next.
public sealed partial class CellsContainerController
{
    private static readonly Vector2Int TutorialBombPlace = new(1, 7);
    private static readonly Vector2Int AnyBombPlace = new(PlacesModel.AnyPlace, PlacesModel.AnyPlace);

    private Action? mOnBomb;
    private bomb? mCurBomb;

    // Still to come in this level, the running one included.
    private int mBombsCnt;

    public bool BombsExists => mBombsCnt > 0;

    /// <summary>No more bombs in this level.</summary>
    public void ResetBombs()
    {
        mBombsCnt = 0;
        mCurBomb?.DeactivateBomb();
    }

    // A tile comes to the front when it gets a frame, and would hide the countdown of a bomb next to it.
    private void KeepBombInView() => placesModel.GetBombCell()?.Object.BringToFront();

    private void StartBombs()
    {
        mBombsCnt = GlobalGameData.levelDifficulty.GetBombCardCnt();
        if (WasRestored)
            RestoreData();
        if (BombsExists)
            LightBomb(GlobalGameData.levelDifficulty.GetTutorBomb() ? TutorialBombPlace : AnyBombPlace);
        else
            placesModel.GetBombCell()?.bombObj.DeactivateBomb();
    }

    private void LightBomb(Vector2Int place)
    {
        mCurBomb = placesModel.ActivateBomb(GlobalGameData.BombTimer, GlobalGameData.BombTimer, place.X, place.Y);
        if (mCurBomb is null)
        {
            mBombsCnt = 0;
            return;
        }
        KeepBombInView();
        // ActivateBomb hands back a bomb that is already running, and each handler must hear it once.
        mCurBomb.OnBombDeactivatedEvent -= onBombDeactivated;
        mCurBomb.OnBombDeactivatedEvent += onBombDeactivated;
        mCurBomb.OnBombFinishedEvent -= onBombFinished;
        mCurBomb.OnBombFinishedEvent += onBombFinished;
    }

    private void onBombDeactivated(bomb ended)
    {
        if (BombsExists)
            AchievesManager.TriggerDefuseBombs(1);
        CountOff(ended);
        if (BombsExists)
            LightBomb(AnyBombPlace);
    }

    private void onBombFinished(bomb ended)
    {
        CountOff(ended);
        mOnBomb?.Invoke();
    }

    private void CountOff(bomb ended)
    {
        ended.OnBombDeactivatedEvent -= onBombDeactivated;
        ended.OnBombFinishedEvent -= onBombFinished;
        mCurBomb = null;
        mBombsCnt--;
    }
}
