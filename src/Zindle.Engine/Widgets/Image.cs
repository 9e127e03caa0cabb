using SkiaSharp;

namespace Zindle.Engine;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Plain,

    /// <summary>The picture's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the share <see cref="Image.FillAmount"/> of the picture shows.</summary>
    Filled,
}

public enum FillShape { LeftToRight, RightToLeft, Clockwise }

/// <summary>A picture; without one, a rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    // No mipmaps: a picture is much smaller than its pixels only in passing, and their shaders stall the frame that first needs them.
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private Rasters.Raster? raster;
    private Vector2 lastDrawnSize;
    private SKPath? wedge;
    private (float, Vector2) wedgeShape;
    private Sprite? sprite;
    private ImageType type;
    private FillShape fillShape;
    private float fillAmount = 1;
    private float glow;
    private float cornerRadius;
    private float borderScale = 1;

    public Sprite? Sprite
    {
        get => sprite;
        set => Renderer.Change(ref sprite, value);
    }

    public ImageType Type
    {
        get => type;
        set => Renderer.Change(ref type, value);
    }

    public FillShape FillShape
    {
        get => fillShape;
        set => Renderer.Change(ref fillShape, value);
    }

    public float FillAmount
    {
        get => fillAmount;
        set => Renderer.Change(ref fillAmount, value);
    }

    /// <summary>From 0 to 1: how far the picture is brightened toward white.</summary>
    public float Glow
    {
        get => glow;
        set => Renderer.Change(ref glow, value);
    }

    /// <summary>Rounds the corners of a picture-less image.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => Renderer.Change(ref cornerRadius, value);
    }

    /// <summary>Scales the border of a sliced picture.</summary>
    public float BorderScale
    {
        get => borderScale;
        set => Renderer.Change(ref borderScale, value);
    }

    internal override void Draw(in Brush brush)
    {
        if (brush.Size.X <= 0 || brush.Size.Y <= 0 || (Type == ImageType.Filled && FillAmount <= 0))
            return;
        var clipped = Type == ImageType.Filled && FillAmount < 1;
        if (clipped)
            ClipToFill(brush);

        if (Sprite is null)
            brush.Canvas.DrawRoundRect(brush.Box, CornerRadius, CornerRadius, brush.Solid(Color));
        else if (Type != ImageType.Plain && Sprite.Border != Vector4.Zero)
            DrawSliced(brush, Sprite);
        else
            DrawPlain(brush, Sprite, mayAlignToPixels: !clipped);

        if (clipped)
            brush.Canvas.Restore();
    }

    private void DrawPlain(in Brush brush, Sprite sprite, bool mayAlignToPixels)
    {
        var (source, settled) = RasterFor(brush, sprite, brush.Size);
        var paint = brush.Tinted(Color, Glow);
        // Once its size holds, it is drawn again at its own size, on whole pixels.
        if (!settled && mayAlignToPixels)
            Renderer.Invalidate();

        // Upright at its own size, even while it moves, the pixels are copied as they are: sharper, and far cheaper without a GPU.
        if (mayAlignToPixels && settled && PixelPlace(brush, source) is { } place)
        {
            brush.Canvas.ResetMatrix();
            source.Draw(brush.Canvas, place, PixelForPixel, paint);
        }
        else
        {
            source.Draw(brush.Canvas, brush.Box, Smooth, paint);
        }
    }

    /// <summary>
    /// True when this frame draws the same pixels as the last one did, opaque, whole and over all of <paramref name="pixels"/>,
    /// so that nothing under them shows.
    /// </summary>
    internal bool Hides(in Brush brush, SKRect pixels) =>
        brush.Size is { X: > 0, Y: > 0 } && Sprite is { } sprite && Type == ImageType.Plain && Color.A * brush.Alpha >= 1
        && raster is { IsFreed: false, IsOpaque: true } source && source.Sprite == sprite
        && IsSettled(brush, brush.Size * brush.PixelScale) && PixelPlace(brush, source) is { } place && place.Contains(pixels);

    /// <summary>Where the picture's pixels go on whole pixels, or null when it is not drawn upright at their size.</summary>
    private static SKRect? PixelPlace(in Brush brush, Rasters.Raster source) =>
        brush.Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 } m && source.Pixels == Round(brush.Size * brush.PixelScale)
            ? SKRect.Create(MathF.Round(m.M31), MathF.Round(m.M32), source.Pixels.X, source.Pixels.Y)
            : null;

    private void DrawSliced(in Brush brush, Sprite sprite)
    {
        // A rectangle smaller than the border shrinks the border evenly, so that round corners stay round.
        var border = sprite.Border;
        var fit = Math.Min(BorderScale, Math.Min(brush.Size.X / (border.X + border.Z), brush.Size.Y / (border.Y + border.W)));
        var (source, _) = RasterFor(brush, sprite, sprite.Size * BorderScale);
        var density = (Vector2)source.Pixels / sprite.Size;
        var middle = new SKRectI(
            (int)(border.X * density.X), (int)(border.Y * density.Y),
            source.Pixels.X - (int)(border.Z * density.X), source.Pixels.Y - (int)(border.W * density.Y));
        var unit = new Vector2(fit) / density;
        brush.Canvas.Scale(unit.X, unit.Y);
        var box = SKRect.Create(brush.Size.X / unit.X, brush.Size.Y / unit.Y);
        brush.Canvas.DrawImageNinePatch(source.Use(), middle, box, SKFilterMode.Linear, brush.Tinted(Color, Glow));
    }

    /// <summary>Pixels of the exact size once the size has settled; while it changes, any that are large enough.</summary>
    private (Rasters.Raster, bool Settled) RasterFor(in Brush brush, Sprite sprite, Vector2 units)
    {
        var drawn = units * brush.PixelScale;
        var settled = IsSettled(brush, drawn);
        lastDrawnSize = drawn;
        // Once the size holds, it is drawn again from pixels of that size.
        if (!settled)
            Renderer.Invalidate();
        var usable = raster is { IsFreed: false } && raster.Sprite == sprite;
        if (settled)
            return (usable && raster!.Pixels == Round(drawn) ? raster : raster = Rasters.Get(sprite, Round(drawn)), true);
        if (usable && raster!.Pixels.X >= drawn.X * 0.8f && raster.Pixels.Y >= drawn.Y * 0.8f)
            return (raster, false);

        var zoom = Math.Max(brush.PixelScale.X, brush.PixelScale.Y) * 0.8f / brush.PixelsPerUnit;
        return (raster = Rasters.Get(sprite, Round(units * brush.PixelsPerUnit * float.Exp2(Math.Max(0, MathF.Ceiling(float.Log2(zoom)))))), false);
    }

    private bool IsSettled(in Brush brush, Vector2 drawn) => brush.IsStill || Vector2.DistanceSquared(drawn, lastDrawnSize) < 1e-6f;

    private void ClipToFill(in Brush brush)
    {
        brush.Canvas.Save();
        if (FillShape == FillShape.LeftToRight)
        {
            brush.Canvas.ClipRect(SKRect.Create(brush.Size.X * FillAmount, brush.Size.Y), antialias: true);
            return;
        }
        if (FillShape == FillShape.RightToLeft)
        {
            brush.Canvas.ClipRect(SKRect.Create(brush.Size.X * (1 - FillAmount), 0, brush.Size.X * FillAmount, brush.Size.Y), antialias: true);
            return;
        }
        if (wedge is null || wedgeShape != (FillAmount, brush.Size))
        {
            wedgeShape = (FillAmount, brush.Size);
            using var path = new SKPathBuilder();
            path.MoveTo(brush.Size.X / 2, brush.Size.Y / 2);
            path.ArcTo(SKRect.Inflate(brush.Box, brush.Size.X, brush.Size.Y), -90, 360 * FillAmount, forceMoveTo: false);
            path.Close();
            wedge?.Dispose();
            wedge = path.Detach();
        }
        brush.Canvas.ClipPath(wedge, antialias: true);
    }

    private static Vector2Int Round(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
}
