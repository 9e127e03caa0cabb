/*
 * Values for points and rectangles in a space where y grows upward, so Min is the lower left
 * corner and an anchor's y of 1 is the top.
 */
namespace Zindle.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static implicit operator Vector2(Vector2Int point) => new(point.X, point.Y);
}

public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Points on an edge count as inside, so touching rectangles share their border; with a
    /// negative width or height no point fits.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}

/// <summary>The points of a rectangle that anchors and pivots usually name.</summary>
public static class Anchor
{
    /// <summary>
    /// Fractions of a size: Top of a 200 by 100 rectangle lies at Min + (100, 100).
    /// </summary>
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
}
