using SkiaSharp;

namespace Zindle.Desktop;

/// <summary>How the game's screen, whose shape is fixed for the run, sits in a window of any shape.</summary>
internal static class Letterbox
{
    private const float UsualAspect = 9f / 16;
    private const float WidestAspect = 3f / 4;
    private const float NarrowestAspect = 1f / 3;

    public static Vector2Int Portrait(int height) => new((int)MathF.Round(height * UsualAspect), height);

    /// <summary>The screen for a new window: all of it, unless no phone or tablet has that shape.</summary>
    public static Vector2Int ScreenFor(Vector2Int window) => ((float)window.X / window.Y) switch
    {
        > WidestAspect => Portrait(window.Y),
        < NarrowestAspect => window with { Y = (int)(window.X / NarrowestAspect) },
        _ => window,
    };

    /// <summary>The largest rectangle of the screen's shape, centred, on whole pixels.</summary>
    public static SKRect Viewport(Vector2Int screen, Vector2Int window)
    {
        var scale = Math.Min((float)window.X / screen.X, (float)window.Y / screen.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(screen.X * scale)), Math.Max(1, (int)MathF.Round(screen.Y * scale)));
        return SKRect.Create((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }

    /// <summary>A pixel of the window as shares of the screen, from its lower left corner.</summary>
    public static Vector2 ShareAt(SKRect viewport, Vector2 pixel) =>
        new((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height);
}
