using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zindle.Engine;

/// <summary>A packaged SVG file, read when it is first drawn. Its data-slice="left top right bottom" gives the border.</summary>
internal sealed partial class SvgSprite : Sprite
{
    private readonly Lazy<(SKPicture? Picture, Vector4 Border)> loaded;

    public SvgSprite(string name, string path) : base(name) => loaded = new(() => Load(path));

    public override Vector2 Size => Picture is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : Vector2.One;
    public override Vector4 Border => loaded.Value.Border;

    private SKPicture? Picture => loaded.Value.Picture;

    /// <summary>Reads the file now rather than in the frame that first shows it. Safe from any thread.</summary>
    public void ReadAhead() => _ = loaded.Value;

    internal override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Picture is { } picture)
            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.Left, box.Top));
    }

    private static (SKPicture?, Vector4) Load(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            // Only the picture is kept: the reader's document is many times its size.
            var picture = new SKSvg().FromSvg(text);
            var margins = Slice().Match(text).Groups.Values.Skip(1).Select(group => float.Parse(group.Value, CultureInfo.InvariantCulture));
            return (picture, Slice().IsMatch(text) ? new Vector4([.. margins]) : Vector4.Zero);
        }
        catch (Exception error) when (error is System.Xml.XmlException || Disk.IsFailure(error))
        {
            Log.Error($"[Resources] Cannot read the picture {path}: {error.Message}");
            return (null, Vector4.Zero);
        }
    }

    [GeneratedRegex("""data-slice="(\d+) (\d+) (\d+) (\d+)""")]
    private static partial Regex Slice();
}
