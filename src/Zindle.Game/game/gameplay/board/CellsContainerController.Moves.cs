using MoveDirections = corvenna.game.gameplay.TileGrid<corvenna.game.gameplay.cell>.MoveDirections;

namespace corvenna.game.gameplay;

// What changes the whole board at once: slides, shuffles and new pictures.
public sealed partial class CellsContainerController
{
    private const int RotatingMoveType = 5;

    private static readonly Wait SearchDone = Wait.Until(() => UpdateAvailablePairs.Complete);

    private MoveDirections mlastMoveDirection = MoveDirections.Down;
    private int mNextSkinId = LevelDiff.AnyCardsType;
    private bool mNowMove;
    private bool mRedrawing;

    /// <summary>The slide after a pair starts, also on a level where nothing slides.</summary>
    public event Action? OnMoveStartEvent;

    /// <summary>The slide, the search for a move and any free reshuffle have ended.</summary>
    public event Action? OnMoveEndEvent;

    public void DoShuffle(Action? completeCallback) => StartRoutine(Redraw(doShuffle(), completeCallback));

    /// <summary>Shows the tiles with the pictures of the level's pack, which the caller has changed.</summary>
    public void DoChangeImages(Action? completeCallback) => StartRoutine(Redraw(doChangeImages(), completeCallback));

    private void processMove() => StartRoutine(SlideAndSearch());

    private IEnumerator SlideAndSearch()
    {
        mNowMove = true;
        OnMoveStartEvent?.Invoke();
        if (NextSlideDirection() is { } direction)
            yield return Wait.For(done => placesModel.MoveCellsToDirection(direction, done));
        if (ActivePlacesCount > 0)
        {
            yield return SearchPairs();
            if (UpdateAvailablePairs.successCount == 0)
            {
                mLockInputs++;
                yield return doShuffle();
                mLockInputs--;
            }
        }
        OnMoveEndEvent?.Invoke();
        mNowMove = false;
    }

    private MoveDirections? NextSlideDirection()
    {
        var moveType = GlobalGameData.levelDifficulty.GetMoveType();
        if (moveType == RotatingMoveType)
            return mlastMoveDirection = mlastMoveDirection == MoveDirections.Down ? MoveDirections.Left : mlastMoveDirection + 1;
        return Enum.IsDefined((MoveDirections)moveType) ? (MoveDirections)moveType : null;
    }

    private Wait SearchPairs()
    {
        UpdateAvailablePairs.PlacesM = placesModel;
        UpdateAvailablePairs.Update();
        return SearchDone;
    }

    /// <summary>
    /// Runs an animation of all tiles with input locked, once the board is at rest. A booster that was won for an ad
    /// can come at any moment, and a tile plays one animation at a time: a slide that was cut off would never end.
    /// </summary>
    private IEnumerator Redraw(IEnumerator animation, Action? completeCallback = null)
    {
        mLockInputs++;
        yield return Wait.Until(() => IsAtRest);
        mRedrawing = true;
        if (ActivePlacesCount > 0)
            yield return animation;
        mRedrawing = false;
        mLockInputs--;
        completeCallback?.Invoke();
    }

    private IEnumerator doShuffle()
    {
        var tiles = placesModel.GetActiveCells();
        yield return Together.Play(tiles, (tile, done) => tile.PrepareToShuffleAnim(done));
        do
        {
            placesModel.Shuffle();
            yield return SearchPairs();
        }
        while (UpdateAvailablePairs.successCount == 0);
        yield return Together.Play(tiles, (tile, done) => tile.ShuffleEndAnim(done));
    }

    private IEnumerator doChangeImages()
    {
        var tiles = placesModel.GetActiveCells();
        var picturesNeeded = tiles.Max(tile => tile.ID) + 1;
        var pack = PackLoader.LoadPack(GlobalGameData.levelDifficulty.GetCardsType(), picturesNeeded);
        if (pack.SpritesCount >= picturesNeeded)
        {
            curCollection = pack;
            foreach (var tile in tiles)
                tile.UpdateImage(pack.GetSpriteByNum(tile.ID));
        }
        yield return showCellsAnim();
    }
}
