/*
 * Times CellPairPosChecker.FindPair on boards where it finds nothing. Measure gets each board from
 * BoardWithoutMove, times the search nine times on it and keeps the median, so that one
 * interrupted run does not count. The slowest of those medians is judged against 1 ms.
 */
using corvenna.game.gameplay;
using Zindle.Bare;

namespace Zindle.Playtest;

/// <summary>The search for a move is at its worst on a full board that has none, where it must try every pair.</summary>
internal static class PairSearch
{
    private const int Boards = 100;
    private const int Repeats = 9;

    public static void Measure(RunOptions options, Report report)
    {
        var random = new Random(options.Seed);
        var boards = new Samples();
        while (boards.Count < Boards)
        {
            var (board, searches) = (BoardWithoutMove(random), new Samples());
            while (searches.Count < Repeats)
                searches.Time(() => CellPairPosChecker.FindPair(board));
            boards.Add(searches.Median);
        }
        report.Judge("worst pair search", boards.Worst < 1, "under 1 ms", $"{boards.Worst:F3} ms on the slowest of {Boards} stuck boards");
    }

    private static TileGrid<Tile> BoardWithoutMove(Random random)
    {
        var board = new TileGrid<Tile>();
        // The two extra columns and rows leave an empty ring around the tiles, whose positions
        // start at 1.
        board.Init(BareLoop.Columns + 2, BareLoop.Rows + 2);
        for (var i = 0; i < BareLoop.Columns * BareLoop.Rows; i++)
            board.AddCell(new Tile(1 + i % BareLoop.Columns, 1 + i / BareLoop.Columns) { ID = i % BareLoop.Pictures });

        var tiles = board.GetActiveCells();
        // The first tile is swapped in any case. After that, the second tile of each pair found
        // trades pictures with a random tile, until the search returns null.
        for (var swapped = tiles[0]; swapped is not null; swapped = CellPairPosChecker.FindPair(board)?.Second)
        {
            var other = tiles[random.Next(tiles.Length)];
            (swapped.ID, other.ID) = (other.ID, swapped.ID);
        }
        return board;
    }

    private sealed class Tile(int x, int y) : ITile
    {
        public int ID { get; set; }
        public int XPos => x;
        public int YPos => y;
    }
}
