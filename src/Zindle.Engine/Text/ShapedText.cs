using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp.HarfBuzz;

namespace Zindle.Engine;

/// <summary>Glyphs of one face, size and direction. Size and width are in units, before any shrinking.</summary>
internal sealed record TextRun(Fonts.Face Face, float Size, int Level, SKShaper.Result Glyphs)
{
    public float Width => Glyphs.Width * Size / Fonts.Face.ShapingSize;
}

/// <summary>What stands between two places where a line may break, with the spaces that follow it.</summary>
internal sealed record Word(List<TextRun> Runs, List<TextRun> Spaces, bool EndsLine)
{
    public float Width { get; } = Runs.Sum(run => run.Width);
    public float SpaceWidth { get; } = Spaces.Sum(run => run.Width);
}

/// <summary>Turns a text, with its size tags, into shaped words.</summary>
internal static partial class ShapedText
{
    private const string NeverStartsALine = "、。，．！？：；）」』】ー〜…ぁぃぅぇぉっゃゅょァィゥェォッャュョ・!?,.:;)";
    private const string NeverEndsALine = "（「『【(";

    public static List<Word> Shape(string markup, float size, bool rightToLeft)
    {
        var (text, sizes) = ReadTags(markup, size);
        var levels = Bidi.Levels(text, rightToLeft);
        var faces = ChooseFaces(text);

        List<TextRun> Runs(int start, int end)
        {
            var runs = new List<TextRun>();
            for (var next = start; start < end; start = next)
            {
                var piece = new StringBuilder();
                for (; next < end && faces[next] == faces[start] && sizes[next] == sizes[start] && levels[next] == levels[start]; next++)
                    piece.Append(text[next]);
                var glyphs = faces[start].Shape(piece.ToString(), rightToLeft: levels[start] % 2 == 1);
                runs.Add(new TextRun(faces[start], sizes[start], levels[start], glyphs));
            }
            return runs;
        }

        var japanese = HasKana(text);
        var words = new List<Word>();
        for (var start = 0; start < text.Count;)
        {
            var end = start;
            while (end < text.Count && text[end].Value is not (' ' or '\n')
                && (end == start || !MayBreakBetween(text[end - 1], text[end], japanese)))
                end++;
            var afterSpaces = end;
            while (afterSpaces < text.Count && text[afterSpaces].Value == ' ')
                afterSpaces++;
            var endsLine = afterSpaces < text.Count && text[afterSpaces].Value == '\n';
            words.Add(new Word(Runs(start, end), Runs(end, afterSpaces), endsLine));
            start = endsLine ? afterSpaces + 1 : afterSpaces;
        }
        return words;
    }

    private static (List<Rune> Text, List<float> Sizes) ReadTags(string markup, float baseSize)
    {
        var (text, sizes) = (new List<Rune>(), new List<float>());
        void Add(string piece, float size)
        {
            text.AddRange(piece.EnumerateRunes());
            sizes.AddRange(Enumerable.Repeat(size, text.Count - sizes.Count));
        }

        var read = 0;
        foreach (Match tag in SizeTag().Matches(markup))
        {
            Add(markup[read..tag.Index], baseSize);
            Add(tag.Groups[2].Value, int.Parse(tag.Groups[1].Value, CultureInfo.InvariantCulture));
            read = tag.Index + tag.Length;
        }
        Add(markup[read..], baseSize);
        return (text, sizes);
    }

    // Spaces, marks and punctuation stay in the face before them where it has them, which keeps runs whole.
    private static Fonts.Face[] ChooseFaces(List<Rune> text)
    {
        var faces = new Fonts.Face[text.Count];
        for (var i = 0; i < faces.Length; i++)
        {
            var character = text[i].Value == '\n' ? ' ' : text[i].Value;
            var invisible = Rune.GetUnicodeCategory(text[i]) == UnicodeCategory.Format;
            var follows = i > 0 && !Rune.IsLetterOrDigit(text[i]) && (invisible || faces[i - 1].Has(character));
            faces[i] = follows ? faces[i - 1] : Fonts.For(character);
        }
        return faces;
    }

    private static bool MayBreakBetween(Rune before, Rune after, bool japanese) =>
        (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after) || (before.Value == '-' && Rune.IsLetter(after)))
        && !NeverStartsALine.Contains(after.ToString(), StringComparison.Ordinal)
        && !NeverEndsALine.Contains(before.ToString(), StringComparison.Ordinal)
        && !(japanese && InOnePhrase(before, after))
        && before.Value != WordJoiner && after.Value != WordJoiner;

    // A text marks with it a word that its script writes without spaces, so that no line breaks inside.
    private const int WordJoiner = 0x2060;

    // Japanese breaks between phrases, not inside words: a run of kanji, of katakana, or of digits and Latin letters,
    // with the hiragana that follow it (its ending and particles), or a run of hiragana alone. Chinese breaks between
    // any two characters, as it is set.
    private static bool InOnePhrase(Rune before, Rune after)
    {
        if (IsHiragana(after))
            return !EndsAPhrase.Contains(before.ToString(), StringComparison.Ordinal);
        return (IsKanji(before) && IsKanji(after)) || (IsKatakana(before) && IsKatakana(after));
    }

    private const string EndsAPhrase = "、。，！？!?,.:; ";

    // A loop, not a query: a query over runes is compiled at its first use, which would fall on an early frame.
    private static bool HasKana(List<Rune> text)
    {
        foreach (var rune in text)
        {
            if (IsHiragana(rune) || IsKatakana(rune))
                return true;
        }
        return false;
    }

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(Rune rune) => rune.Value is (>= 0x30A1 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(Rune rune) =>
        rune.Value is 0x3005 or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    private static bool IsWrittenWithoutSpaces(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    [GeneratedRegex("<size=([0-9]{1,3})>(.*?)</size>", RegexOptions.Singleline)]
    private static partial Regex SizeTag();
}
