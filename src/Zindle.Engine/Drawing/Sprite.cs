using SkiaSharp;

namespace Zindle.Engine;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite
{
    private const int LargestSide = 4096;

    private protected Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The picture's own size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is sliced.</summary>
    public virtual Vector4 Border => Vector4.Zero;

    /// <summary>A PNG or JPEG from outside; null when it is damaged or unreasonably large.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;
        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        var isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return isWhole ? new Decoded(name, SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>
    /// One picture made of <paramref name="front"/> on <paramref name="back"/>, so that both cost one draw.
    /// <paramref name="area"/> is the front's place as shares of the back, from its lower left corner.
    /// </summary>
    public static Sprite Layered(Sprite back, Sprite front, Rect area) => new Layers(back, front, area);

    /// <summary>The picture in a host's pixel format, for a window's icon.</summary>
    public SKBitmap ToBitmap(SKImageInfo format)
    {
        var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(format.Width, format.Height));
        return bitmap;
    }

    internal static Sprite Blank(string name) => new Empty(name);

    /// <summary>Draws the picture over the box.</summary>
    internal abstract void Paint(SKCanvas canvas, SKRect box);

    private sealed class Empty(string name) : Sprite(name)
    {
        public override Vector2 Size => Vector2.One;

        internal override void Paint(SKCanvas canvas, SKRect box) { }
    }

    private sealed class Decoded(string name, SKImage image) : Sprite(name)
    {
        public override Vector2 Size => new(image.Width, image.Height);

        internal override void Paint(SKCanvas canvas, SKRect box) =>
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private sealed class Layers(Sprite back, Sprite front, Rect area) : Sprite(front.Name)
    {
        public override Vector2 Size => back.Size;

        internal override void Paint(SKCanvas canvas, SKRect box)
        {
            back.Paint(canvas, box);
            front.Paint(canvas, SKRect.Create(
                box.Left + area.Min.X * box.Width, box.Bottom - area.Max.Y * box.Height,
                area.Size.X * box.Width, area.Size.Y * box.Height));
        }
    }
}
