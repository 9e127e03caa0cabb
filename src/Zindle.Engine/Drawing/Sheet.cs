using SkiaSharp;

namespace Zindle.Engine;

/// <summary>Copies of small images side by side in one, so that a board of different tiles reaches the driver as a single draw.</summary>
internal sealed class Sheet : IDisposable
{
    public const int LargestPicture = 128;

    private const int Width = 512;

    // Keeps smooth sampling at one picture's edge out of the next.
    private const int Gap = 2;

    private readonly Dictionary<SKImage, SKRect> places = [];
    private readonly SKImage whole;

    public Sheet(IEnumerable<SKImage> pictures)
    {
        var (left, top, bottom) = (0, 0, 1);
        foreach (var picture in pictures.OrderBy(picture => picture.Height))
        {
            if (left + picture.Width > Width)
                (left, top) = (0, bottom + Gap);
            places[picture] = SKRect.Create(left, top, picture.Width, picture.Height);
            (left, bottom) = (left + picture.Width + Gap, top + picture.Height);
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, bottom));
        foreach (var (picture, place) in places)
            surface.Canvas.DrawImage(picture, place, SKSamplingOptions.Default);
        whole = surface.Snapshot();
    }

    /// <summary>False when the picture is not on this sheet.</summary>
    public bool TryDraw(SKImage picture, SKCanvas canvas, SKRect box, SKSamplingOptions sampling, SKPaint paint)
    {
        if (!places.TryGetValue(picture, out var place))
            return false;
        canvas.DrawImage(whole, place, box, sampling, paint);
        return true;
    }

    public void Dispose() => whole.Dispose();
}
