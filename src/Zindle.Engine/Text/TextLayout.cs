/*
 * Fits already shaped words into a box and builds one text blob from them. The constructor does
 * all the work: it wraps at falling scales until the text fits, evens out the lines, then places
 * the glyphs. Words keep their unshrunk widths throughout, so nothing is shaped again; Shrink
 * comes in when measuring against the box and when placing. Whoever holds the layout must dispose
 * it to release the blob.
 */
using SkiaSharp;

namespace Zindle.Engine;

/// <summary>Shaped words wrapped into a box, shrunk as far as it takes to fit.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.22f;

    // The baseline that centres capitals in their line; the same for every face, so mixed scripts line up.
    private const float BaselineBelowMiddle = 0.36f;
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.04f;

    public TextLayout(List<Word> words, float size, Vector2 box, TextAlign align, bool wraps)
    {
        List<List<Word>> lines;
        // The shares run 1, 0.96, 0.92 and so on down to 0.52; one more step would fall below
        // SmallestShare, so the loop ends there even if the text still overflows.
        for (Shrink = 1; ; Shrink -= ShrinkStep)
        {
            lines = Wrap(words, wraps ? box.X / Shrink : float.MaxValue);
            Extent = new Vector2(lines.Max(WidthOf), lines.Count * size * LineHeight) * Shrink;
            // The gap below the last line needs no room, so 0.22 of the size is taken off the
            // height.
            Overflows = Extent.X > box.X + 0.5f || Extent.Y - size * Shrink * (LineHeight - 1) > box.Y + 0.5f;
            if (!Overflows || Shrink - ShrinkStep < SmallestShare)
                break;
        }
        if (wraps && lines.Count > 1)
            lines = Balance(words, lines.Count, Extent.X / Shrink);
        Glyphs = Place(lines, size * Shrink, box, align);
    }

    /// <summary>The share of the asked-for size that the text has.</summary>
    public float Shrink { get; }

    public Vector2 Extent { get; }
    public bool Overflows { get; }
    public SKTextBlob? Glyphs { get; }

    public void Dispose() => Glyphs?.Dispose();

    private static List<List<Word>> Wrap(List<Word> words, float width)
    {
        List<List<Word>> lines = [[]];
        var used = 0f;
        foreach (var word in words)
        {
            // Trailing spaces don't count against the width. An empty line takes any word, so one
            // that is too wide stands alone and sticks out.
            if (lines[^1].Count > 0 && (lines[^1][^1].EndsLine || used + word.Width > width))
            {
                lines.Add([]);
                used = 0;
            }
            lines[^1].Add(word);
            used += word.Width + word.SpaceWidth;
        }
        return lines;
    }

    /// <summary>The narrowest wrap with as many lines, so that no last word stands alone under a full line.</summary>
    private static List<List<Word>> Balance(List<Word> words, int lineCount, float width)
    {
        var tooNarrow = 0f;
        // Bisects to within 4 units: width holds the text in lineCount lines, tooNarrow does not.
        // The extra half unit absorbs rounding.
        for (width += 0.5f; width - tooNarrow > 4;)
        {
            var middle = (tooNarrow + width) / 2;
            if (Wrap(words, middle).Count > lineCount)
                tooNarrow = middle;
            else
                width = middle;
        }
        return Wrap(words, width);
    }

    private static float WidthOf(List<Word> line) =>
        line.Count == 0 ? 0 : line.Sum(word => word.Width + word.SpaceWidth) - line[^1].SpaceWidth;

    private SKTextBlob? Place(List<List<Word>> lines, float size, Vector2 box, TextAlign align)
    {
        using var blob = new SKTextBlobBuilder();
        // With size 50, two lines and a box 200 high, the baselines are (200 - 61) / 2 + 18 = 87.5
        // and 148.5.
        var baseline = (box.Y - (lines.Count - 1) * size * LineHeight) / 2 + size * BaselineBelowMiddle;
        foreach (var line in lines)
        {
            // The last word's spaces are dropped, as in WidthOf, or they would shift the aligned
            // line.
            var runs = line.SelectMany((word, index) => index == line.Count - 1 ? word.Runs : word.Runs.Concat(word.Spaces)).ToList();
            Bidi.Reorder(runs, run => run.Level);
            var x = (box.X - WidthOf(line) * Shrink) * align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            foreach (var run in runs.Where(run => run.Glyphs.Points.Length > 0))
            {
                var scale = run.Size * Shrink / Fonts.Face.ShapingSize;
                var origin = new SKPoint(x, baseline);
                blob.AddPositionedRun(
                    Array.ConvertAll(run.Glyphs.Codepoints, glyph => (ushort)glyph),
                    run.Face.Sized(run.Size * Shrink),
                    Array.ConvertAll(run.Glyphs.Points, point => origin + new SKPoint(point.X * scale, point.Y * scale)));
                x += run.Width * Shrink;
            }
            baseline += size * LineHeight;
        }
        return blob.Build();
    }
}
