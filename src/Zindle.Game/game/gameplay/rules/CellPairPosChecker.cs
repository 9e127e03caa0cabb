using static corvenna.game.gameplay.PositionTypes;

namespace corvenna.game.gameplay;

/// <summary>The pair rule: two tiles can be joined by at most three straight segments through empty places.</summary>
public static class CellPairPosChecker
{
    /// <summary>
    /// The first path from <paramref name="cell2"/> to <paramref name="cell1"/>: directions toward the goal are tried
    /// first, and near turns before far ones. Pictures are not compared.
    /// </summary>
    public static CheckerResults CheckPair<TTile>(TTile cell1, TTile cell2, TileGrid<TTile> placesModel) where TTile : class, ITile =>
        FindCorners(cell1, cell2, placesModel) is { } corners
            ? new CheckerResults(true, corners, PlacesAlong(corners))
            : new CheckerResults(false, [], []);

    /// <summary>The first pair that can be joined, lowest picture number first; null when no move is left.</summary>
    public static (TTile First, TTile Second)? FindPair<TTile>(TileGrid<TTile> grid) where TTile : class, ITile
    {
        foreach (var group in grid.GetPairList())
        {
            for (var i = 0; i < group.Count; i++)
            {
                for (var j = i + 1; j < group.Count; j++)
                {
                    if (FindCorners(group[i], group[j], grid) is not null)
                        return (group[i], group[j]);
                }
            }
        }
        return null;
    }

    /// <summary>Every place of the path through these corners, both ends included.</summary>
    public static List<Vector2Int> PlacesAlong(IReadOnlyList<Vector2Int> corners)
    {
        List<Vector2Int> path = [corners[0]];
        foreach (var corner in corners)
        {
            while (path[^1] != corner)
                path.Add(path[^1] + new Vector2Int(Math.Sign(corner.X - path[^1].X), Math.Sign(corner.Y - path[^1].Y)));
        }
        return path;
    }

    private static List<Vector2Int>? FindCorners<TTile>(TTile goal, TTile origin, TileGrid<TTile> grid) where TTile : class, ITile
    {
        var (from, to) = (origin.Place, goal.Place);
        foreach (var direction in FirstDirections(to.X - from.X, to.Y - from.Y))
        {
            var first = grid.GetFirstCellOnDirection(from, direction);
            if (first.hitCell == goal)
                return [from, to];

            // Along the line that both tiles stand on, two turns cannot lead back to it.
            var vertical = direction.IsVertical();
            if (vertical ? from.X == to.X : from.Y == to.Y)
                continue;
            for (var i = 1; i <= first.freePlaces; i++)
            {
                var turn1 = from.Toward(direction, i);
                var second = grid.GetFirstCellOnDirection(turn1, Heading(turn1, to, !vertical));
                if (second.hitCell == goal)
                    return [from, turn1, to];
                for (var j = 1; j <= second.freePlaces; j++)
                {
                    var turn2 = turn1.Toward(second.Direction, j);
                    if (grid.GetFirstCellOnDirection(turn2, Heading(turn1, to, vertical)).hitCell == goal)
                        return [from, turn1, turn2, to];
                }
            }
        }
        return null;
    }

    private static PositionTypes Heading(Vector2Int from, Vector2Int to, bool vertical) =>
        vertical ? (to.Y > from.Y ? UP : DOWN) : (to.X > from.X ? RIGHT : LEFT);

    private static ReadOnlySpan<PositionTypes> FirstDirections(int dx, int dy) => (dx, dy) switch
    {
        ( > 0, > 0) => [RIGHT, UP, LEFT, DOWN],
        ( > 0, < 0) => [RIGHT, DOWN, LEFT, UP],
        ( < 0, > 0) => [LEFT, UP, RIGHT, DOWN],
        ( < 0, < 0) => [LEFT, DOWN, RIGHT, UP],
        (0, > 0) => [UP, RIGHT, LEFT],
        (0, < 0) => [DOWN, RIGHT, LEFT],
        ( > 0, 0) => [RIGHT, UP, DOWN],
        ( < 0, 0) => [LEFT, UP, DOWN],
        _ => [RIGHT, LEFT, UP, DOWN],
    };

    /// <param name="MainPoints">Both tiles and the turns between them.</param>
    /// <param name="AllPoints">Every place of the path, both tiles included.</param>
    public sealed record CheckerResults(bool Success, List<Vector2Int> MainPoints, List<Vector2Int> AllPoints);
}
