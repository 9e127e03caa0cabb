namespace corvenna.game.gameplay;

/// <summary>The directions of a walk over the board, where y grows upward.</summary>
public enum PositionTypes { DOWN, UP, LEFT, RIGHT }

public static class Walks
{
    /// <summary>The place that lies so many steps away.</summary>
    public static Vector2Int Toward(this Vector2Int start, PositionTypes direction, int steps = 1) => direction switch
    {
        PositionTypes.DOWN => new(start.X, start.Y - steps),
        PositionTypes.UP => new(start.X, start.Y + steps),
        PositionTypes.LEFT => new(start.X - steps, start.Y),
        _ => new(start.X + steps, start.Y),
    };

    public static bool IsVertical(this PositionTypes direction) => direction is PositionTypes.DOWN or PositionTypes.UP;
}
