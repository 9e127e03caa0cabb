/*
 * Gives the frame measurements something to compare the game with. The constructor turns the SVG
 * files into images once, so that RunFrame only pumps window events, advances the frame counter
 * and has the window call Paint. The counter drives the sideways movement of the whole tile block.
 */
using SkiaSharp;
using Svg.Skia;
using Zindle.Desktop;

namespace Zindle.Playtest;

/// <summary>The yardstick: the backdrop and 126 moving tile images, drawn into the game's window with none of its engine.</summary>
internal sealed class BareLoop
{
    public const int Columns = 9;
    public const int Rows = 14;
    /// <summary>
    /// Integer division: 126 / 4 gives 31 pictures, which cover 124 tiles. Paint's remainder sends
    /// the last two back to picture 0.
    /// </summary>
    public const int Pictures = Columns * Rows / TilesPerPicture;

    private const int TilesPerPicture = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly GameWindow window;
    private readonly WindowEvents events;
    /// <summary>
    /// Kept in a field so that RunFrame doesn't allocate a new delegate in each frame.
    /// </summary>
    private readonly Action<SKCanvas, SKRect> paint;
    private readonly SKImage backdrop;
    private readonly SKImage[] tiles;
    private int frame;

    public BareLoop(GameWindow window, Vector2Int screen, int tileSide)
    {
        (this.window, events, paint) = (window, new WindowEvents(window), Paint);
        backdrop = Rasterise(screen, (Load("themes/meadow.svg"), 1));
        var face = Load("ui/kit/tile.svg");
        // Sorted, because the file system promises no order. Paint indexes up to Pictures - 1, so
        // the folder must hold at least 31 files.
        var pack = Directory.GetFiles(Path.Combine(Install.PackagedFolder, "packCollection0")).Order().Take(Pictures);
        tiles = [.. pack.Select(file => Rasterise(new Vector2Int(tileSide, tileSide), (face, 1), (Load(file), 0.77f)))];
    }

    public void RunFrame()
    {
        events.Pump(0);
        frame++;
        window.Draw(paint);
    }

    private static SKSvg Load(string file) => SKSvg.CreateFromFile(Path.Combine(Install.PackagedFolder, file));

    private static SKImage Rasterise(Vector2Int pixels, params (SKSvg Svg, float Share)[] layers)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y));
        foreach (var (svg, share) in layers)
        {
            var box = svg.Picture!.CullRect;
            // Each axis is scaled on its own, so a picture is stretched to the target's shape. A
            // 50-unit-wide picture with share 0.77 on 100 pixels gets scale 1.54 and a margin of
            // 11.5 on either side.
            var scale = (Vector2)pixels * share / new Vector2(box.Width, box.Height);
            var margin = (Vector2)pixels * (1 - share) / 2;
            surface.Canvas.DrawPicture(svg.Picture, SKMatrix.CreateScaleTranslation(scale.X, scale.Y, margin.X, margin.Y));
        }
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas, SKRect screen)
    {
        canvas.DrawImage(backdrop, screen.Left, screen.Top, SKSamplingOptions.Default);
        var side = tiles[0].Width;
        // Centres the block, then sways it by up to 5 pixels either way, one full swing in about
        // 63 frames.
        var (left, top) = (screen.MidX - side * Columns / 2f + 5 * MathF.Sin(frame / 10f), screen.MidY - side * Rows / 2f);
        // Equal pictures in a row, as the game deals them: they go to the driver as one draw.
        for (var i = 0; i < Columns * Rows; i++)
            canvas.DrawImage(tiles[i / TilesPerPicture % Pictures], left + i % Columns * side, top + i / Columns * side, Smooth);
    }
}
