/*
 * Caches images of sprites by sprite and pixel size, so that a repeated request costs a lookup
 * instead of a painting. Renderer calls BeginFrame before it draws a scene; there old rasters are
 * trimmed, the shared sheet is rebuilt and the frame counter moves on. A raster stamps itself with
 * that counter whenever it is used, and both trimming and the choice of pictures for the sheet go
 * by the stamp. Drawing tries the sheet first and falls back to the raster's own image.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zindle.Engine;

/// <summary>Pictures turned into pixels, once per size.</summary>
internal static class Rasters
{
    private const int LargestSide = 4096;
    private const long Budget = 48 << 20;
    /// <summary>
    /// Trim at counter 10 keeps the rasters stamped 9 and 10 and frees those stamped 8 or less.
    /// </summary>
    private const int RecentFrames = 2;
    private const int FramesPerSheet = 30;

    // The top byte of a pixel in either byte order that a raster may have.
    private const uint OpaqueAlpha = 0xFF000000;

    private static readonly Dictionary<(Sprite, Vector2Int), Raster> Cache = [];
    private static Sheet? sheet;
    /// <summary>
    /// Set when a small raster had to be drawn by itself; the sheet is rebuilt only then.
    /// </summary>
    private static bool sheetLacksOne;
    private static long bytes;
    private static long drawnFrames;

    public static Raster Get(Sprite sprite, Vector2Int pixels)
    {
        // A side of 0 becomes 1 and one of 5000 becomes 4096. Clamping before the lookup lets such
        // requests share one entry.
        pixels = new Vector2Int(Math.Clamp(pixels.X, 1, LargestSide), Math.Clamp(pixels.Y, 1, LargestSide));
        if (Cache.TryGetValue((sprite, pixels), out var raster))
            return raster;

        raster = new Raster(sprite, pixels, KeptPictures.Find(sprite, pixels) ?? Paint(sprite, pixels));
        bytes += raster.Bytes;
        // The cache keeps ownership: Trim disposes the image, so a caller that holds on to a
        // raster has to look at IsFreed.
        return Cache[(sprite, pixels)] = raster;
    }

    public static void BeginFrame()
    {
        // Trimming comes before the sheet, so that no picture is copied there just before it is
        // freed.
        if (bytes > Budget)
            Trim();
        if (sheetLacksOne && drawnFrames % FramesPerSheet == 0)
            MakeSheet();
        // Raised last, so that what the coming frame uses gets a newer stamp than the frame
        // before.
        drawnFrames++;
    }

    /// <summary>Frees every raster that the last frames did not draw.</summary>
    public static void Trim()
    {
        foreach (var (key, raster) in Cache)
        {
            if (raster.UsedInFrame > drawnFrames - RecentFrames)
                continue;
            bytes -= raster.Bytes;
            raster.Free();
            Cache.Remove(key);
        }
    }

    /// <summary>Whether every pixel is opaque, in either byte order that a raster may have.</summary>
    public static bool IsOpaque(ReadOnlySpan<uint> pixels)
    {
        // Most pictures have a transparent corner, which spares the look at the rest.
        if (pixels.IsEmpty || (pixels[0] & OpaqueAlpha) != OpaqueAlpha)
            return false;
        // The cast drops pixels that don't fill a vector: with 4 to a vector, 10 pixels give 2
        // vectors, and the loop below checks pixels 8 and 9.
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        var alpha = new Vector<uint>(OpaqueAlpha);
        foreach (var vector in vectors)
        {
            if (!Vector.EqualsAll(vector & alpha, alpha))
                return false;
        }
        foreach (var pixel in pixels[(vectors.Length * Vector<uint>.Count)..])
        {
            if ((pixel & OpaqueAlpha) != OpaqueAlpha)
                return false;
        }
        return true;
    }

    private static SKImage Paint(Sprite sprite, Vector2Int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y));
        sprite.Paint(surface.Canvas, SKRect.Create(pixels.X, pixels.Y));
        var image = surface.Snapshot();
        // Note needs the image before MarkedIfOpaque, which may dispose it.
        KeptPictures.Note(sprite, pixels, image);
        return MarkedIfOpaque(image);
    }

    /// <summary>
    /// The image, marked opaque when every pixel is: then it is copied rather than blended,
    /// and what it covers need not be cleared first.
    /// </summary>
    private static SKImage MarkedIfOpaque(SKImage image)
    {
        // Takes over the image passed in: the caller may use only the one returned. The copy is
        // made while the pixmap still points into the old pixels. Other pixel sizes than four
        // bytes stay unmarked, as the alpha mask doesn't fit them.
        SKImage? opaque;
        using (var pixmap = image.PeekPixels())
        {
            var isOpaque = pixmap.BytesPerPixel == sizeof(uint) && IsOpaque(pixmap.GetPixelSpan<uint>());
            opaque = isOpaque ? SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes) : null;
        }
        if (opaque is null)
            return image;
        image.Dispose();
        return opaque;
    }

    private static void MakeSheet()
    {
        // Runs when the Sheet constructor enumerates it. At counter 60 it picks the small rasters
        // stamped 31 to 60.
        var lately = Cache.Values.Where(raster => raster.FitsSheet && raster.UsedInFrame > drawnFrames - FramesPerSheet);
        sheet?.Dispose();
        sheet = new Sheet(lately.Select(raster => raster.Image));
        sheetLacksOne = false;
    }

    internal sealed class Raster(Sprite sprite, Vector2Int pixels, SKImage image)
    {
        public Sprite Sprite => sprite;
        public Vector2Int Pixels => pixels;
        public SKImage Image => image;
        /// <summary>
        /// A picture with a border is left out, whatever its size.
        /// </summary>
        public bool FitsSheet => Math.Max(pixels.X, pixels.Y) <= Sheet.LargestPicture && sprite.Border == Vector4.Zero;
        public long Bytes => 4L * pixels.X * pixels.Y;
        public bool IsOpaque => image.AlphaType == SKAlphaType.Opaque;
        /// <summary>
        /// A new raster counts as used at once, so the next Trim spares it.
        /// </summary>
        public long UsedInFrame { get; private set; } = drawnFrames;
        public bool IsFreed { get; private set; }

        public SKImage Use()
        {
            UsedInFrame = drawnFrames;
            return image;
        }

        public void Draw(SKCanvas canvas, SKRect box, SKSamplingOptions sampling, SKPaint paint)
        {
            // Use is called on either path, so a picture drawn from the sheet also keeps its
            // raster from being trimmed.
            if (sheet?.TryDraw(Use(), canvas, box, sampling, paint) == true)
                return;
            sheetLacksOne |= FitsSheet;
            canvas.DrawImage(Use(), box, sampling, paint);
        }

        public void Free()
        {
            IsFreed = true;
            image.Dispose();
        }
    }
}
