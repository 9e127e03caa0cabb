namespace corvenna;

/// <summary>The two points, one on each side of the straight way, toward which a flight can bend.</summary>
internal readonly record struct FlightBend(Vector2 Start, Vector2 End, float OffsetPower = 1)
{
    private const float Cos = -0.44807363f;
    private const float Sin = 0.89399666f;

    private Vector2 Middle => (Start + End) / 2;

    /// <summary>Slanting flights to the left bend the other way; <paramref name="revert"/> swaps the side of those that rise.</summary>
    public bool PrefersClockwise(bool revert = false)
    {
        var way = End - Start;
        return way.X != 0 && way.Y != 0 && (way.X < 0) != (revert && way.Y > 0);
    }

    public Vector2 Point(bool clockwise)
    {
        var arm = (Start - Middle) * OffsetPower;
        var sin = clockwise ? -Sin : Sin;
        return Middle + new Vector2(arm.X * Cos - arm.Y * sin, arm.X * sin + arm.Y * Cos);
    }

    public Vector2[] Waypoints(bool clockwise) => [(Middle + Point(clockwise)) / 2, End];
}
