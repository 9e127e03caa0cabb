namespace Zindle.Engine;

/// <summary>
/// The screen as the game sees it, fixed for the run. Positions on it are in canvas units: the origin is the
/// lower left corner, y grows upward and the width is always <see cref="CanvasWidth"/>.
/// </summary>
public static class Screen
{
    public const float CanvasWidth = 1080;

    /// <summary>Width in pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Height in pixels.</summary>
    public static int Height { get; private set; } = 1920;

    public static float Dpi { get; private set; }

    /// <summary>Size in canvas units.</summary>
    public static Vector2 Size => new(CanvasWidth, CanvasWidth * Height / Width);

    /// <summary>Canvas units in one world unit, the measure of line widths.</summary>
    public static float WorldUnit => Size.Y / 10;

    public static bool Contains(Vector2 point) => new Rect(Vector2.Zero, Size).Contains(point);

    internal static void Set(Vector2Int pixels, float dpi)
    {
        (Width, Height, Dpi) = (pixels.X, pixels.Y, dpi);
        Renderer.Invalidate();
    }
}
