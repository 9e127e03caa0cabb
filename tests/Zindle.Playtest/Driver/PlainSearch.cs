namespace Zindle.Playtest;

/// <summary>The pair rule, worked out in another way than the game's, so that each checks the other.</summary>
public static class PlainSearch
{
    /// <summary>Every path of up to three segments is a crossbar on some row or column, with a leg from each tile to it.</summary>
    public static bool CanJoin(IReadOnlySet<(int X, int Y)> taken, (int X, int Y) a, (int X, int Y) b)
    {
        var rows = Enumerable.Range(0, taken.Max(place => place.Y) + 2);
        var columns = Enumerable.Range(0, taken.Max(place => place.X) + 2);
        return rows.Any(y => IsOpen((a.X, y), (b.X, y))) || columns.Any(x => IsOpen((x, a.Y), (x, b.Y)));

        bool IsOpen((int X, int Y) turn1, (int X, int Y) turn2) => IsClear(a, turn1) && IsClear(turn1, turn2) && IsClear(turn2, b);

        bool IsClear((int X, int Y) from, (int X, int Y) to)
        {
            for (var x = Math.Min(from.X, to.X); x <= Math.Max(from.X, to.X); x++)
            {
                for (var y = Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y++)
                {
                    if (taken.Contains((x, y)) && (x, y) != a && (x, y) != b)
                        return false;
                }
            }
            return true;
        }
    }
}
