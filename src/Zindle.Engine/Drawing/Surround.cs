using SkiaSharp;

namespace Zindle.Engine;

/// <summary>
/// What fills a window beside and above the screen when their shapes differ: a picture laid where it lies on the screen and
/// mirrored outward, so that the scene runs on to the window's edges, softened and dimmed so that the screen stays in front.
/// </summary>
public static class Surround
{
    // Softened at an eighth of the size, which costs a fraction of blurring the whole window and looks the same.
    private const int Shrink = 8;
    private const float BlurShare = 0.025f;
    private const float Brightness = 0.62f;
    private const float Saturation = 0.75f;
    private const float ShadowShare = 0.012f;
    private const byte ShadowAlpha = 120;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private static Sprite? picture;
    private static SKImage? made;
    private static (Sprite?, SKRectI, SKRect) madeFor;

    /// <summary>The picture that fills the screen, usually the backdrop; null leaves the room beside it black.</summary>
    public static Sprite? Picture
    {
        get => picture;
        set => Renderer.Change(ref picture, value);
    }

    /// <summary>Fills the target outside <paramref name="viewport"/>. The picture is made once per picture and window size.</summary>
    internal static void Draw(SKCanvas target, SKRect viewport)
    {
        var window = target.DeviceClipBounds;
        if (Picture is null || viewport.Contains(window))
            return;
        if (made is null || madeFor != (Picture, window, viewport))
        {
            made?.Dispose();
            made = Make(Picture, window.Size, viewport);
            madeFor = (Picture, window, viewport);
        }
        // Only the bars: the screen covers the rest.
        Span<SKRect> bars =
        [
            new(window.Left, window.Top, viewport.Left, window.Bottom),
            new(viewport.Right, window.Top, window.Right, window.Bottom),
            new(viewport.Left, window.Top, viewport.Right, viewport.Top),
            new(viewport.Left, viewport.Bottom, viewport.Right, window.Bottom),
        ];
        foreach (var bar in bars)
        {
            if (bar.Width > 0 && bar.Height > 0)
                target.DrawImage(made, bar, bar, Exact);
        }
    }

    private static SKImage Make(Sprite picture, SKSizeI window, SKRect viewport)
    {
        var small = new SKSizeI(Math.Max(1, window.Width / Shrink), Math.Max(1, window.Height / Shrink));
        var place = SKRect.Create(viewport.Left / Shrink, viewport.Top / Shrink, viewport.Width / Shrink, viewport.Height / Shrink);
        using var laid = Draw(small, canvas =>
        {
            var pixels = new SKSizeI(Math.Max(1, (int)MathF.Round(place.Width)), Math.Max(1, (int)MathF.Round(place.Height)));
            // Through the rasters, which may have it from the last run.
            var tile = Rasters.Get(picture, new Vector2Int(pixels.Width, pixels.Height)).Use();
            using var paint = new SKPaint();
            paint.Shader = tile.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Smooth,
                SKMatrix.CreateScaleTranslation(place.Width / tile.Width, place.Height / tile.Height, place.Left, place.Top));
            canvas.DrawPaint(paint);
        });
        using var softened = Draw(small, canvas =>
        {
            using var blur = SKImageFilter.CreateBlur(BlurShare * small.Height, BlurShare * small.Height, SKShaderTileMode.Clamp);
            using var dim = SKColorFilter.CreateColorMatrix(Dimming());
            using var paint = new SKPaint { ImageFilter = blur, ColorFilter = dim };
            canvas.DrawImage(laid, 0, 0, Exact, paint);
        });
        return Draw(window, canvas =>
        {
            canvas.DrawImage(softened, SKRect.Create(window.Width, window.Height), new SKSamplingOptions(SKCubicResampler.Mitchell));
            // A soft shadow around the screen lifts it off the scene.
            using var shadow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowShare * window.Height);
            using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(ShadowAlpha), MaskFilter = shadow };
            canvas.DrawRect(viewport, paint);
        });
    }

    private static SKImage Draw(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Less colour and less light.</summary>
    private static float[] Dimming()
    {
        float[] light = [0.2126f, 0.7152f, 0.0722f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = Brightness * (light[column] * (1 - Saturation) + (row == column ? Saturation : 0));
        }
        matrix[18] = 1;
        return matrix;
    }
}
