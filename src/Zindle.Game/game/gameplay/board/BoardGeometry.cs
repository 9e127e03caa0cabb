namespace corvenna.game.gameplay;

/// <summary>Where things lie in a board's container, whose origin is the lower left corner of the ring.</summary>
public static class BoardGeometry
{
    public const int CellSize = 174;

    // Around the tiles: a path on the ring runs a quarter place out, and its stars reach almost as far again.
    private const float RingMargin = CellSize / 2f;

    /// <summary>The point through which a path passes a place. On the ring it is drawn a quarter place nearer to the tiles.</summary>
    public static Vector2 PathPoint(Vector2Int place, Vector2Int maxSize, float cellSize = CellSize) =>
        cellSize * new Vector2(place.X + Offset(place.X, maxSize.X), place.Y + Offset(place.Y, maxSize.Y));

    /// <summary>Makes the object a container for a grid with these largest indices, as large as a room on the screen allows.</summary>
    public static void Fit(SceneObject container, Vector2Int maxSize, Rect room)
    {
        var size = CellSize * (Vector2)(maxSize + new Vector2Int(1, 1));
        var fit = room.Size / (size - new Vector2(2 * (CellSize - RingMargin)));
        container.At(Anchor.BottomLeft, room.Center.X, room.Center.Y).Sized(size.X, size.Y).Scale = Math.Min(fit.X, fit.Y);
    }

    private static float Offset(int index, int max) => index == 0 ? 0.75f : index == max ? 0.25f : 0.5f;
}
