using SkiaSharp;

namespace Zindle.Engine;

/// <summary>What a graphic draws with: the canvas, placed on its rectangle, and what it inherits from the objects above.</summary>
/// <param name="Matrix">From the rectangle's upper left corner, y downward, to pixels.</param>
/// <param name="PixelsPerUnit">Pixels in a canvas unit when nothing is scaled.</param>
/// <param name="IsStill">No frame came before this one, so nothing should count as moving.</param>
internal readonly record struct Brush(
    SKCanvas Canvas, Matrix3x2 Matrix, Vector2 Size, float PixelsPerUnit, float Alpha, bool Greyed, bool IsStill)
{
    private const int MostFilters = 256;
    private const int GlowSteps = 16;

    private static readonly SKPaint Shared = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private static readonly Dictionary<(uint, int, bool), SKColorFilter> Filters = [];

    /// <summary>Pixels in one unit of the rectangle, along each of its axes.</summary>
    public Vector2 PixelScale => new(Matrix.X.Length(), Matrix.Y.Length());

    public SKRect Box => SKRect.Create(Size.X, Size.Y);

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The paint for shapes and text; a stroke when it has a width. Valid until the next paint is asked for.</summary>
    public SKPaint Solid(Color color, float strokeWidth = 0)
    {
        Shared.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        Shared.ColorFilter = Filter(Color.White, 0);
        Shared.IsAntialias = true;
        Shared.IsStroke = strokeWidth > 0;
        Shared.StrokeWidth = strokeWidth;
        return Shared;
    }

    /// <summary>The paint for a picture, multiplied by <paramref name="tint"/> and brightened by <paramref name="glow"/>.</summary>
    public SKPaint Tinted(Color tint, float glow)
    {
        Shared.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        Shared.ColorFilter = Filter(tint.WithAlpha(1), (int)MathF.Round(Math.Clamp(glow, 0, 1) * GlowSteps));
        Shared.IsAntialias = false;
        Shared.IsStroke = false;
        return Shared;
    }

    private SKColorFilter? Filter(Color tint, int glow)
    {
        if (tint == Color.White && glow == 0 && !Greyed)
            return null;
        var key = ((uint)tint.ToSkia(), glow, Greyed);
        if (Filters.TryGetValue(key, out var filter))
            return filter;
        if (Filters.Count >= MostFilters)
            Filters.Clear();

        // A plain tint multiplies by one colour, which spares a colour matrix's float pipeline. It may round a step apart.
        if (glow == 0 && !Greyed)
            return Filters[key] = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);

        var light = 0.8f * glow / GlowSteps;
        var (r, g, b) = (tint.R * (1 - light), tint.G * (1 - light), tint.B * (1 - light));
        float[] grey = [0.27f * r, 0.52f * g, 0.09f * b, 0, light + 0.08f];
        return Filters[key] = SKColorFilter.CreateColorMatrix(Greyed
            ? [.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]
            : [r, 0, 0, 0, light, 0, g, 0, 0, light, 0, 0, b, 0, light, 0, 0, 0, 1, 0]);
    }
}
