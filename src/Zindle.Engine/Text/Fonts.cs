using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zindle.Engine;

/// <summary>The system's fonts: rounded bold faces first, then whichever face has the character.</summary>
public static class Fonts
{
    private static readonly Dictionary<int, Face> ByCharacter = [];
    private static readonly Dictionary<string, Face?> ByFamily = [];

    /// <summary>The families to try, in order. Set before any text is shown.</summary>
    public static IReadOnlyList<string> Preferred { get; set; } =
    [
        "Nunito", "Fredoka", "Baloo 2", "Arial Rounded MT Bold", "Quicksand", "Segoe UI", "Noto Sans", "Noto Sans Arabic",
        "Noto Sans Hebrew", "DejaVu Sans",
    ];

    /// <summary>A language tag such as "ja" or "zh-Hant": it picks among the faces that draw the same Han character differently.</summary>
    public static string Language
    {
        get;
        set
        {
            field = value;
            ByCharacter.Clear();
        }
    } = "en";

    public static bool CanShow(string sample) => sample.EnumerateRunes().All(rune => For(rune.Value).Has(rune.Value));

    internal static Face For(int character)
    {
        if (!ByCharacter.TryGetValue(character, out var face))
        {
            face = Preferred.Select(Installed).FirstOrDefault(face => face?.Has(character) == true) ?? Fallback(character);
            ByCharacter[character] = face;
        }
        return face;
    }

    private static Face? Installed(string family)
    {
        if (!ByFamily.TryGetValue(family, out var face))
        {
            // The system answers with a substitute for a family that it lacks.
            var match = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            ByFamily[family] = face = match?.FamilyName == family ? new Face(match) : null;
        }
        return face;
    }

    private static Face Fallback(int character)
    {
        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [SystemLanguageTag], character) ?? SKTypeface.Default;
        return ByFamily.GetValueOrDefault(match.FamilyName) ?? (ByFamily[match.FamilyName] = new Face(match));
    }

    // Linux's font matcher knows Chinese by region only.
    private static string SystemLanguageTag => Language.ToLowerInvariant() switch
    {
        "zh" or "zh-hans" => "zh-CN",
        "zh-hant" => "zh-TW",
        _ => Language,
    };

    /// <summary>A typeface with its shaper.</summary>
    internal sealed class Face
    {
        /// <summary>The size at which text is shaped; positions scale from it.</summary>
        public const float ShapingSize = 100;

        private readonly SKFont font;
        private readonly SKShaper? shaper;

        public Face(SKTypeface typeface)
        {
            font = new SKFont(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
            shaper = typeface.GlyphCount > 0 ? new SKShaper(typeface) : null;
        }

        public bool Has(int character) => font.ContainsGlyph(character);

        /// <summary>The font at a size; valid until the next call.</summary>
        public SKFont Sized(float size)
        {
            font.Size = size;
            return font;
        }

        public SKShaper.Result Shape(string text, bool rightToLeft)
        {
            if (shaper is null)
                return new SKShaper.Result();
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            return shaper.Shape(buffer, Sized(ShapingSize));
        }
    }
}
