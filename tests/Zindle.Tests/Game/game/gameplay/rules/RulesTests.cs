/*
 * Checks the matching and sliding rules on bare grids of PlainTile, mostly without running the
 * game. CheckPair decides whether two tiles can be joined and FindPair searches a grid for a pair;
 * random boards compare both with PlainSearch, a separate and simpler search. Fixed sketches then
 * pin down what the random boards leave open: which path wins, how a slide packs the tiles and
 * which pair is reported.
 */
using corvenna.game.gameplay;
using CsCheck;

namespace Zindle.Tests;

public class RulesTests
{
    /// <summary>
    /// Each place rolls 0 to 99 and gets a tile if the roll is below the filling, so 100 fills the
    /// board completely. The index becomes a place counted from 1: with 5 columns, index 7 is
    /// column 3 in row 2.
    /// </summary>
    private static readonly Gen<(List<PlainTile> Tiles, int Columns, int Rows)> Boards =
        from columns in Gen.Int[1, 9]
        from rows in Gen.Int[2, 14]
        from filling in Gen.Int[10, 100]
        from rolls in Gen.Int[0, 99].Array[columns * rows]
        let tiles = rolls.Select((roll, index) =>
            roll < filling ? new PlainTile(roll % 20, index % columns + 1, index / columns + 1) : null)
        select (tiles.OfType<PlainTile>().ToList(), columns, rows);

    [Fact]
    public void The_pair_rule_agrees_with_a_plain_search_and_its_paths_are_real() => Boards.Sample(board =>
    {
        var grid = Sketch.Grid(board.Tiles, board.Columns, board.Rows);
        var taken = board.Tiles.Select(tile => (tile.XPos, tile.YPos)).ToHashSet();
        var anyMove = false;
        // Both orders of a pair are tried, since the order of the arguments decides the direction
        // of the path.
        foreach (var (a, b) in from a in board.Tiles from b in board.Tiles where a != b && a.ID == b.ID select (a, b))
        {
            var (success, corners, path) = CellPairPosChecker.CheckPair(a, b, grid);
            Assert.Equal(PlainSearch.CanJoin(taken, (a.XPos, a.YPos), (b.XPos, b.YPos)), success);
            anyMove |= success;
            if (!success)
                continue;
            // The corners include both ends, so 2 to 4 of them mean at most two turns.
            Assert.InRange(corners.Count, 2, 4);
            // The path starts at the second argument and ends at the first.
            Assert.Equal([new(b.XPos, b.YPos), new(a.XPos, a.YPos)], new[] { path[0], path[^1] });
            Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, Vector2.Distance(step.First, step.Second)));
            // Places between the ends must be empty, but they may lie outside the grid, where a
            // path can run around the board.
            Assert.DoesNotContain(path[1..^1], place => taken.Contains((place.X, place.Y)));
        }
        // FindPair must return null exactly when no pair could be joined.
        Assert.Equal(anyMove, CellPairPosChecker.FindPair(grid) is not null);
    }, iter: 500);

    // The path runs from y to z.
    [Theory]
    [InlineData("yz", "1,1 2,1")]
    [InlineData(".z/y.", "1,1 2,1 2,2")]
    [InlineData("y./.z", "1,2 2,2 2,1")]
    [InlineData("z./.y", "2,1 1,1 1,2")]
    [InlineData(".y/z.", "2,2 1,2 1,1")]
    [InlineData("...z/y...", "1,1 2,1 2,2 4,2")]
    [InlineData(".z/ya", "1,1 1,2 2,2")]
    [InlineData("..z/aa./.ya", "2,1 0,1 0,3 3,3")]
    [InlineData("..z/.a./.ya", "2,1 1,1 1,3 3,3")]
    [InlineData("a.z/aa./aya", "")]
    [InlineData("az/ya", "")]
    [InlineData("yaz", "1,1 1,2 3,2 3,1")]
    [InlineData("a../yaz", "1,1 1,0 3,0 3,1")]
    [InlineData("z/a/y", "1,1 2,1 2,3 1,3")]
    [InlineData("ya/a./z.", "1,3 0,3 0,1 1,1")]
    [InlineData(".../.b./zay", "3,1 3,3 1,3 1,1")]
    public void The_path_is_the_first_in_the_rules_order(string sketch, string corners)
    {
        var grid = Sketch.Grid(sketch);
        // The pair list is grouped by picture in rising order, so its last two groups are y and z.
        // Their pictures differ, which shows that CheckPair looks only at places; comparing
        // pictures is up to the caller.
        var (from, to) = (grid.GetPairList()[^2][0], grid.GetPairList()[^1][0]);
        // The arguments are swapped because the path begins at the second one.
        var result = CellPairPosChecker.CheckPair(to, from, grid);
        Assert.Equal(corners, string.Join(' ', result.MainPoints.Select(point => $"{point.X},{point.Y}")));
    }

    /// <summary>
    /// Directions 1 to 4 are left, up, right and down, the same turn that the board takes with move
    /// type 5.
    /// </summary>
    [Theory]
    [InlineData(1, "ab./c../de.")]
    [InlineData(2, "acb/d.e/...")]
    [InlineData(3, ".ab/..c/.de")]
    [InlineData(4, ".../a.b/dce")]
    public void A_slide_packs_the_tiles_against_one_side_in_their_order(int direction, string expected)
    {
        var grid = Sketch.Grid("a.b/.c./d.e");
        // The grid reports each new place, and the callback has to store it in the tile; otherwise
        // Holds below would find that grid and tile disagree.
        grid.Slide((TileGrid<PlainTile>.MoveDirections)direction, (tile, place) => tile.MoveTo(place));
        Assert.Equal(Sketch.Of(Sketch.Tiles(expected)), Sketch.Of(grid.GetActiveCells()));
        Assert.All(grid.GetActiveCells(), tile => Assert.True(grid.Holds(tile)));
    }

    [Fact]
    public void A_tile_outside_the_grid_is_logged_and_left_out_of_every_walk()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var grid = Sketch.Grid("a.");
            // The first tile lies beyond the right edge and the second above the top row.
            grid.AddCell(new PlainTile(0, 4, 1));
            grid.AddCell(new PlainTile(0, 1, 3));
            Assert.Equal((1, 3), (grid.ActiveCellsCount, game.Errors.Count()));
            var walk = grid.GetFirstCellOnDirection(new(1, 1), PositionTypes.RIGHT);
            Assert.Null(walk.hitCell);
            // The walk passes the empty place and one place outside the grid, then stops. The
            // refused tile at (4, 1) is not met.
            Assert.Equal([new(2, 1), new(3, 1)], walk.freePlacesPoints);
        });
    }

    // Letters are pictures, "a" the lowest. In the second board the a's are walled in.
    [Theory]
    [InlineData("bbaa", "a")]
    [InlineData("bab/aca/bab", "b")]
    public void The_search_reports_the_lowest_picture_that_can_be_joined(string sketch, string picture)
    {
        var grid = Sketch.Grid(sketch);
        var (first, second) = CellPairPosChecker.FindPair(grid)!.Value;
        Assert.Equal([picture[0] - 'a', picture[0] - 'a'], new[] { first.ID, second.ID });
        Assert.True(CellPairPosChecker.CheckPair(first, second, grid).Success);
    }

    [Fact]
    public void The_longest_search_tries_every_pair_and_finds_no_move()
    {
        // The rim's 42 tiles have pictures of their own, and no two equal tiles touch: all pairs are tried in vain.
        // Its time is the bench's to judge.
        var tiles = (from x in Enumerable.Range(1, 9)
                     from y in Enumerable.Range(1, 14)
                     select new PlainTile(x is 1 or 9 || y is 1 or 14 ? 100 + x * 14 + y : (x + 7 * y) % 14, x, y)).ToList();
        var grid = Sketch.Grid(tiles, 9, 14);
        Assert.Null(CellPairPosChecker.FindPair(grid));
        var taken = tiles.Select(tile => (tile.XPos, tile.YPos)).ToHashSet();
        // The plain search confirms that null is the right answer and not a search that gave up
        // early.
        Assert.DoesNotContain(
            from a in tiles from b in tiles where a != b && a.ID == b.ID select (a, b),
            pair => PlainSearch.CanJoin(taken, (pair.a.XPos, pair.a.YPos), (pair.b.XPos, pair.b.YPos)));
    }
}
