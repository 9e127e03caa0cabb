using SkiaSharp;

namespace Zindle.Playtest;

/// <summary>The pixels of a part of the screen.</summary>
internal static class Patch
{
    /// <summary>That share of the object's width and height, around its middle, in the window's pixels.</summary>
    public static SKRectI AreaOf(GameDriver game, SceneObject node, float share)
    {
        var viewport = game.Viewport;
        var scale = viewport.Width / Screen.Size.X;
        var (middle, size) = (node.WorldCenter * scale, Vector2.TransformNormal(node.Size, node.WorldMatrix) * scale * share);
        return SKRectI.Create(
            (int)(viewport.Left + middle.X - size.X / 2), (int)(viewport.Bottom - middle.Y - size.Y / 2), (int)size.X, (int)size.Y);
    }

    public static SKColor[] Cut(SKBitmap picture, SKRectI area) =>
    [
        .. from y in Enumerable.Range(area.Top, area.Height)
           from x in Enumerable.Range(area.Left, area.Width)
           select picture.GetPixel(x, y),
    ];

    /// <summary>The mean difference in a colour channel, from 0 to 255.</summary>
    public static double Difference(SKColor[] a, SKColor[] b) => a.Zip(b, Difference).Average();

    public static double Difference(SKColor a, SKColor b) =>
        (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
}
