using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Zindle.Engine;

/// <summary>A packaged SVG file, read when it is first drawn. Its data-slice="left top right bottom" gives the border.</summary>
internal sealed class SvgSprite : Sprite
{
    private readonly string path;
    private readonly Lazy<string?> text;
    private readonly Lazy<SKPicture?> picture;
    private readonly Lazy<Vector4> border;

    public SvgSprite(string name, string path) : base(name)
    {
        this.path = path;
        text = new(ReadText);
        picture = new(Parse);
        border = new(() => Text is { } svg ? Slice(svg) : Vector4.Zero);
    }

    /// <summary>The size kept beside its rasters from the last run, which spares reading the picture for it.</summary>
    internal Vector2? KeptSize { get; set; }

    public override Vector2 Size =>
        KeptSize is { } kept && !picture.IsValueCreated ? kept
        : Picture is { } read ? new Vector2(read.CullRect.Width, read.CullRect.Height) : Vector2.One;

    public override Vector4 Border => border.Value;

    /// <summary>The file's text, or null when it cannot be read.</summary>
    internal string? Text => text.Value;

    private SKPicture? Picture => picture.Value;

    /// <summary>Reads the file now rather than in the frame that first shows it. Safe from any thread.</summary>
    public void ReadAhead() => _ = picture.Value;

    internal override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Picture is { } read)
            canvas.DrawPicture(read, SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.Left, box.Top));
    }

    private string? ReadText()
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Error($"[Resources] Cannot read the picture {path}: {error.Message}");
            return null;
        }
    }

    private SKPicture? Parse()
    {
        if (Text is not { } svg)
            return null;
        try
        {
            // Only the picture is kept: the reader's document is many times its size.
            return new SKSvg().FromSvg(svg);
        }
        catch (System.Xml.XmlException error)
        {
            Log.Error($"[Resources] Cannot read the picture {path}: {error.Message}");
            return null;
        }
    }

    // Read by hand: a pattern's first use would cost the first frame, which draws a sliced bar.
    private static Vector4 Slice(string svg)
    {
        const string Attribute = "data-slice=\"";
        var found = svg.IndexOf(Attribute, StringComparison.Ordinal);
        if (found < 0)
            return Vector4.Zero;
        var start = found + Attribute.Length;
        var end = svg.IndexOf('"', start);
        if (end < 0)
            return Vector4.Zero;
        var value = svg.AsSpan(start, end - start);
        Span<float> sides = stackalloc float[4];
        var count = 0;
        foreach (var range in value.Split(' '))
        {
            if (count == sides.Length || !int.TryParse(value[range], NumberStyles.None, CultureInfo.InvariantCulture, out var side))
                return Vector4.Zero;
            sides[count++] = side;
        }
        return count == sides.Length ? new Vector4(sides) : Vector4.Zero;
    }
}
