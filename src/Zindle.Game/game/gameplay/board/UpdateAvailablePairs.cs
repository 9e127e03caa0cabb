namespace corvenna.game.gameplay;

/// <summary>
/// Looks for a pair that can still be joined, off the main thread. The worker gets a copy of the board, and its
/// answer is published on the main thread, unless a newer search has been started meanwhile.
/// </summary>
public static class UpdateAvailablePairs
{
    private static int sLatestSearch;

    public static PlacesModel? PlacesM { get; set; }
    public static bool Complete { get; private set; }

    /// <summary>The pair of the last finished search; both entries are null when it found none.</summary>
    public static IReadOnlyList<cell?> BestPairs { get; private set; } = [null, null];

    public static int successCount => BestPairs[0] is null ? 0 : 1;

    public static void Update()
    {
        Complete = false;
        var search = ++sLatestSearch;
        var board = CopyOf(PlacesM ?? new PlacesModel());
        Worker.Run(() => updateAvailablePairs(board), pair =>
        {
            if (search == sLatestSearch)
                (BestPairs, Complete) = (pair, true);
        });
    }

    private static cell?[] updateAvailablePairs(TileGrid<TileCopy> board) =>
        CellPairPosChecker.FindPair(board) is var (first, second) ? [first.Original, second.Original] : [null, null];

    private static TileGrid<TileCopy> CopyOf(PlacesModel model)
    {
        var copy = new TileGrid<TileCopy>();
        copy.Init(model.PlacesSize.X + 1, model.PlacesSize.Y + 1);
        foreach (var tile in model.GetActiveCells())
            copy.AddCell(new TileCopy(tile.ID, tile.XPos, tile.YPos, tile));
        return copy;
    }

    private sealed record TileCopy(int ID, int XPos, int YPos, cell Original) : ITile;
}
