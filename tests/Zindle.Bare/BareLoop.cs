using SkiaSharp;
using Svg.Skia;
using Zindle.Desktop;

namespace Zindle.Bare;

/// <summary>The yardstick: a backdrop and 126 moving tile images, drawn into the game's window with none of its engine.</summary>
internal sealed class BareLoop
{
    public const int Columns = 9;
    public const int Rows = 14;
    public const int Pictures = Columns * Rows / TilesPerPicture;

    private const int TilesPerPicture = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Action<SKCanvas, SKRect> paint;
    private readonly SKImage backdrop;
    private readonly SKImage[] tiles;
    private int frame;

    private BareLoop(GameWindow window, SKImage backdrop, SKImage[] tiles)
    {
        (this.window, events, paint) = (window, new WindowEvents(window), Paint);
        (this.backdrop, this.tiles) = (backdrop, tiles);
    }

    /// <summary>With the game's own pictures, made from its SVGs.</summary>
    public static BareLoop OfContent(GameWindow window, Vector2Int screen, int tileSide)
    {
        var face = Load("ui/kit/tile.svg");
        var pack = Directory.GetFiles(Path.Combine(Content, "packCollection0")).Order().Take(Pictures);
        return new BareLoop(window, Rasterise(screen, (Load("themes/meadow.svg"), 1)),
            [.. pack.Select(file => Rasterise(new Vector2Int(tileSide, tileSide), (face, 1), (Load(file), 0.77f)))]);
    }

    /// <summary>
    /// With pictures of the same sizes drawn by Skia alone. Reading SVG is work of the game's that it can do ahead or
    /// behind; a window of its own cannot go without these.
    /// </summary>
    public static BareLoop Plain(GameWindow window, Vector2Int screen, int tileSide)
    {
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, screen.Y), [new SKColor(0xFF9BD4F0), new SKColor(0xFF8CCB6E)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = sky };
        var backdrop = Draw(screen, canvas => canvas.DrawPaint(fill));
        var tiles = Enumerable.Range(0, Pictures).Select(picture => Draw(new Vector2Int(tileSide, tileSide), canvas =>
        {
            using var face = new SKPaint { Color = new SKColor(0xFFFFF8E7), IsAntialias = true };
            using var mark = new SKPaint { Color = SKColor.FromHsv(picture * 360f / Pictures, 70, 85), IsAntialias = true };
            canvas.DrawRoundRect(1, 1, tileSide - 2, tileSide - 2, tileSide / 6f, tileSide / 6f, face);
            canvas.DrawCircle(tileSide / 2f, tileSide / 2f, tileSide * 0.3f, mark);
        }));
        return new BareLoop(window, backdrop, [.. tiles]);
    }

    public bool CloseRequested => events.CloseRequested;

    public void RunFrame()
    {
        events.Pump(0);
        frame++;
        window.Draw(paint);
    }

    private static SKSvg Load(string file) => SKSvg.CreateFromFile(Path.Combine(Content, file));

    private static SKImage Rasterise(Vector2Int pixels, params (SKSvg Svg, float Share)[] layers) => Draw(pixels, canvas =>
    {
        foreach (var (svg, share) in layers)
        {
            var box = svg.Picture!.CullRect;
            var scale = (Vector2)pixels * share / new Vector2(box.Width, box.Height);
            var margin = (Vector2)pixels * (1 - share) / 2;
            canvas.DrawPicture(svg.Picture, SKMatrix.CreateScaleTranslation(scale.X, scale.Y, margin.X, margin.Y));
        }
    });

    private static SKImage Draw(Vector2Int pixels, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas, SKRect screen)
    {
        canvas.DrawImage(backdrop, screen.Left, screen.Top, SKSamplingOptions.Default);
        var side = tiles[0].Width;
        var (left, top) = (screen.MidX - side * Columns / 2f + 5 * MathF.Sin(frame / 10f), screen.MidY - side * Rows / 2f);
        // Equal pictures in a row, as the game deals them: they go to the driver as one draw.
        for (var i = 0; i < Columns * Rows; i++)
            canvas.DrawImage(tiles[i / TilesPerPicture % Pictures], left + i % Columns * side, top + i / Columns * side, Smooth);
    }
}
