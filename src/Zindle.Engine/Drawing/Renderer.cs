using SkiaSharp;

namespace Zindle.Engine;

/// <summary>Draws the scene. The window and a test's picture both come through here.</summary>
public static class Renderer
{
    private static readonly SKRoundRect ClipShape = new();
    private static long lastShownFrame = long.MinValue;

    // The screen's pixels, until they are cleared or something opaque is drawn over them whole.
    private static SKRect uncleared;

    /// <summary>
    /// Something has changed since the screen was last drawn. The engine's own setters say so, whatever set them,
    /// so a host that draws only then never shows a stale picture.
    /// </summary>
    public static bool IsStale { get; private set; } = true;

    /// <summary>Frames drawn since the start.</summary>
    public static long FramesDrawn { get; private set; }

    /// <summary>The next frame is drawn whole; for a window that lost its pixels or changed its size.</summary>
    public static void Invalidate() => IsStale = true;

    /// <summary>The host shows the last picture again, as nothing has changed since it was drawn.</summary>
    public static void KeepPicture() => lastShownFrame = Time.FrameCount;

    /// <summary>Sets a field that drawing reads, and marks the screen stale when the value is new.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        IsStale = true;
    }

    /// <summary>Draws the screen into <paramref name="viewport"/>, given in the target's pixels, and the <see cref="Surround"/> beside it.</summary>
    public static void Draw(SKCanvas target, SKRect viewport)
    {
        IsStale = false;
        FramesDrawn++;
        DrawScene(target, viewport);
    }

    /// <summary>The same for a picture of the screen that is not the window's, whose picture stays as stale as it was.</summary>
    public static void DrawPicture(SKCanvas target, SKRect viewport)
    {
        var wasStale = IsStale;
        DrawScene(target, viewport);
        IsStale |= wasStale;
    }

    private static void DrawScene(SKCanvas target, SKRect viewport)
    {
        // After frames that nobody saw, nothing can be told to be moving.
        var isStill = lastShownFrame != Time.FrameCount - 1;
        lastShownFrame = Time.FrameCount;
        Rasters.BeginFrame();

        target.Save();
        target.ClipRect(viewport, SKClipOperation.Difference);
        target.Clear(SKColors.Black);
        target.Restore();
        Surround.Draw(target, viewport);
        target.Save();
        target.ClipRect(viewport);
        uncleared = viewport;
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var toPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, viewport.Left, viewport.Bottom);
        foreach (var canvas in Canvas.InOrder())
        {
            if (canvas.Enabled && canvas.Object.Parent is { } parent)
                Draw(canvas.Object, new Brush(target, parent.WorldMatrix * toPixels, parent.Size, scale.X, 1, false, isStill));
        }
        ClearUnless(target, hidden: false);
        target.Restore();
    }

    // Between objects the matrix starts from the pivot with y upward; only graphics get it flipped.
    private static void Draw(SceneObject node, in Brush outer)
    {
        if (!node.Active || node.Alpha <= 0 || node.ScaleXY.X == 0 || node.ScaleXY.Y == 0)
            return;
        var size = node.SizeWithin(outer.Size);
        var inner = outer with
        {
            Matrix = node.MatrixWithin(outer.Size) * outer.Matrix,
            Size = size,
            Alpha = outer.Alpha * Math.Min(node.Alpha, 1),
            Greyed = outer.Greyed || node.Greyed,
        };
        var rect = node.RectOf(size);
        var brush = inner with { Matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * inner.Matrix };

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Visible: true, Alpha: > 0 } graphic)
            {
                if (!uncleared.IsEmpty)
                    ClearUnless(brush.Canvas, hidden: graphic is Image image && image.Hides(brush, uncleared));
                brush.Canvas.SetMatrix(Brush.ToSkia(brush.Matrix));
                graphic.Draw(brush);
            }
        }

        if (node.ClipRadius is { } radius)
            Clip(brush, radius);
        foreach (var child in node.ChildSpan)
            Draw(child, inner);
        if (node.ClipRadius is not null)
            brush.Canvas.Restore();
    }

    // An opaque backdrop leaves nothing to clear: a full screen of pixels that costs as much to clear as to draw.
    private static void ClearUnless(SKCanvas target, bool hidden)
    {
        if (uncleared.IsEmpty)
            return;
        if (!hidden)
            target.Clear(SKColors.Black);
        uncleared = SKRect.Empty;
    }

    private static void Clip(in Brush brush, float radius)
    {
        ClearUnless(brush.Canvas, hidden: false);
        brush.Canvas.Save();
        brush.Canvas.SetMatrix(Brush.ToSkia(brush.Matrix));
        ClipShape.SetRect(brush.Box, radius, radius);
        brush.Canvas.ClipRoundRect(ClipShape, antialias: radius > 0);
    }
}
