using SkiaSharp;
using Zindle.Desktop;

namespace Zindle.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Where the screen lies in a window of the install's size, as the window places it.</summary>
    public SKRect Viewport => Letterbox.Viewport(new Vector2Int(Screen.Width, Screen.Height), Install.Size);

    /// <summary>The player's pixels, in a window of the install's size.</summary>
    public SKBitmap Picture()
    {
        using var image = Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>Writes the screen to the picture folder as NAME.png, and fails when a text on it is missing or does not fit.</summary>
    public void Shot(string name)
    {
        using var image = Snapshot();
        if (Install.PictureFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        }

        var faults = Shown().SelectMany(node => node.Components.OfType<Label>())
            .Where(label => label.Visible && (label.Overflows || label.Text.Contains("key_not_found", StringComparison.Ordinal)))
            .Select(label => $"{label.Object.Path} \"{label.Text}\"")
            .ToList();
        if (faults.Count > 0)
            throw new InvalidOperationException($"{name}: text is missing or overflows in {string.Join(", ", faults)}");
    }

    private SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Install.Size.X, Install.Size.Y));
        Renderer.DrawPicture(surface.Canvas, Viewport);
        return surface.Snapshot();
    }
}
