using static corvenna.game.gameplay.BoardGeometry;

namespace corvenna.game.gameplay;

/// <summary>The board of a level: deals it, turns taps into pairs, and tells the level session what happens on it.</summary>
public sealed partial class CellsContainerController : Component, IGamePlayController_Tutorial
{
    /// <summary>The smallest board. It scores no stars and is not saved.</summary>
    private const int PracticeStage = 0;

    private const int DefaultStage = 1;
    private const int TilesPerPicture = 4;

    // By stage type.
    private static readonly (int Columns, int TallColumns, int Rows)[] StageSizes =
        [(4, 4, 5), (5, 4, 8), (7, 5, 10), (8, 7, 12), (9, 8, 14)];

    private readonly LinesPool linesPool;
    private readonly StarsPool starsPool;
    private readonly SceneObject curContainerTr;
    private readonly List<SceneObject> cardsObjects = [];
    private PlacesModel placesModel = new();
    private PackCollection? curCollection;
    private Action? mOnCompleteCallback;
    private int mStageType;
    private int mLockInputs;

    public CellsContainerController()
    {
        Object.Stretch();
        linesPool = Object.Child<LinesPool>();
        starsPool = Object.Child<StarsPool>();
        curContainerTr = Object.Child("Tiles");
    }

    public int ActivePlacesCount => placesModel.ActiveCellsCount;

    /// <summary>The last <see cref="InitLevel"/> brought a saved board back. It deals a new one when there is none fit to play.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>Two taps now would be judged as a pair.</summary>
    public bool TakesPairs => mLockInputs == 0 && !mNowMove;

    /// <summary>No tile is appearing, vanishing, sliding or being shuffled.</summary>
    public bool IsAtRest => mVanishingPairs == 0 && !mNowMove && !mRedrawing;

    public static bool isModedRatio() => RumoTools.GetCurRatio() > RatioTypes.RATIO_16_X_9;

    /// <summary>Builds and shows a board of stage type <paramref name="lvl"/>, and returns how many tiles a full one has.</summary>
    /// <param name="onInit">The board has been shown.</param>
    /// <param name="onComplete">The board is empty and the last stars have arrived.</param>
    /// <param name="onBomb">A bomb has run out.</param>
    public int InitLevel(int lvl, bool needRestore, Action? onInit, Action? onComplete, Action? onBomb)
    {
        DiscardBoard();
        (mStageType, mOnCompleteCallback, mOnBomb) = (lvl, onComplete, onBomb);

        var stage = StageSizes[lvl >= 0 && lvl < StageSizes.Length ? lvl : DefaultStage];
        var saved = needRestore && mStageType != PracticeStage ? SavedBoard(stage) : null;
        var windowColumns = isModedRatio() || GlobalGameData.GenerateCellsLikeSuperWideMode ? stage.TallColumns : stage.Columns;
        var (columns, rows) = GenerateCells((windowColumns, stage.Rows), saved);
        Fit(curContainerTr, placesModel.PlacesSize, Stage.BoardRoom);

        // The tiles are still invisible, so a board without a move is mended before the player sees it.
        while (ActivePlacesCount > 0 && CellPairPosChecker.FindPair(placesModel) is null)
            placesModel.Shuffle();
        SearchPairs();
        StartBombs();
        StartRoutine(showCells(onInit));
        return columns * rows;
    }

    private void DiscardBoard()
    {
        StopAllRoutines();
        ResetBombs();
        StopShake();
        ResetMatching();
        (mLockInputs, mNowMove, mRedrawing) = (0, false, false);
        (mNextSkinId, mlastMoveDirection) = (LevelDiff.AnyCardsType, PlacesModel.MoveDirections.Down);
        linesPool.ResetLines();
        starsPool.ResetStars();
        cardsObjects.ForEach(card => card.Destroy());
        cardsObjects.Clear();
    }

    /// <summary>Brings the saved board back, or else deals a new one in the window's shape; returns the shape.</summary>
    private (int Columns, int Rows) GenerateCells((int Columns, int Rows) window, PlacesModel.SaveCellsData? saved)
    {
        // A saved board keeps the shape that it was dealt in: the window's may have changed since.
        var shape = saved is { Columns: { } savedColumns, Rows: { } savedRows } ? (savedColumns, savedRows) : window;
        WasRestored = saved is not null && TryRestoreCells(saved, NewGrid(shape));
        if (WasRestored)
            return shape;
        var pack = NewGrid(window);
        if (pack.SpritesCount > 0)
            DealCells(window.Columns, window.Rows, pack);
        return window;
    }

    /// <summary>An empty grid of that shape, and the level's pack with enough pictures for it.</summary>
    private PackCollection NewGrid((int Columns, int Rows) shape)
    {
        var (packId, picturesNeeded) = (GlobalGameData.levelDifficulty.GetCardsType(), shape.Columns * shape.Rows / TilesPerPicture);
        if (curCollection?.PackID != packId || curCollection.SpritesCount < picturesNeeded)
            curCollection = PackLoader.LoadPack(packId, picturesNeeded);
        placesModel = new PlacesModel();
        placesModel.Init(shape.Columns + 2, shape.Rows + 2);
        return curCollection;
    }

    private void DealCells(int xSize, int ySize, PackCollection pack)
    {
        var free = (from y in Enumerable.Range(1, ySize) from x in Enumerable.Range(1, xSize) select new placeData(x, y)).ToList();
        List<int> pictures = [];
        while (free.Count > 0)
        {
            // Refilled only when even the fallback pack is too small: pictures then come round again.
            if (pictures.Count == 0)
                pictures.AddRange(Enumerable.Range(0, pack.SpritesCount));
            var id = Dice.Take(pictures);
            for (var left = free.Count == TilesPerPicture + 2 ? free.Count : TilesPerPicture; left > 0; left--)
            {
                var place = Dice.Take(free);
                CreateCell(new PlacesModel.CellData { XPos = place.PosX, YPos = place.PosY, ID = id }, pack);
            }
        }
    }

    private void CreateCell(PlacesModel.CellData data, PackCollection pack)
    {
        var tile = curContainerTr.Child<cell>();
        var picture = pack.GetSpriteByNum(data.ID);
        tile.Init(data.ID, CellSize, data.XPos, data.YPos, data.IsBomb, data.BombCurTimer, data.BombStartTimer, picture, onCellClick);
        placesModel.AddCell(tile);
        cardsObjects.Add(tile.Object);
    }

    private IEnumerator showCells(Action? onInit)
    {
        yield return Redraw(showCellsAnim());
        onInit?.Invoke();
        StartIdleHelp();
    }

    private IEnumerator showCellsAnim()
    {
        var tiles = placesModel.GetActiveCells();
        if (GlobalGameData.level == 0)
            Array.ForEach(tiles, tile => tile.ShowAnimImmediate());
        else
            yield return Together.Play(tiles, (tile, done) => tile.ShowAnim(done));
    }

    /// <summary>A place that a deal can fill.</summary>
    public readonly record struct placeData(int PosX, int PosY)
    {
        public Vector2 GetPos(int cellSize) => cellSize * new Vector2(PosX, PosY);
    }
}
