using System.Globalization;
using System.Text;

namespace Zindle.Engine;

/// <summary>
/// As much of the Unicode bidirectional rules as a game's sentences need: right-to-left words, with numbers and
/// Latin words in reading order among them. An odd level runs right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind { Neutral, LeftToRight, RightToLeft, Number }

    /// <summary>A text that holds any right-to-left letter reads from the right, even when it opens with a Latin name.</summary>
    public static bool IsRightToLeft(IEnumerable<Rune> text) => text.Any(rune => KindOf(rune) == Kind.RightToLeft);

    public static int[] Levels(IReadOnlyList<Rune> text, bool rightToLeft)
    {
        var levels = new int[text.Count];
        if (!rightToLeft)
            return levels;

        var kinds = text.Select(KindOf).ToArray();
        JoinSignsToNumbers(text, kinds);
        var lastLetter = Kind.RightToLeft;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
        for (var i = 0; i < kinds.Length; i++)
        {
            var insideLatin = kinds[i] == Kind.Neutral
                && Neighbour(kinds, i, -1) == Kind.LeftToRight && Neighbour(kinds, i, 1) == Kind.LeftToRight;
            levels[i] = insideLatin || kinds[i] is Kind.LeftToRight or Kind.Number ? 2 : 1;
        }
        PairBrackets(text, levels);
        return levels;
    }

    /// <summary>Puts one line's runs from reading order into the order in which they stand from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    // Keeps "3/5", "12:30", "+2" and "50%" in one piece.
    private static void JoinSignsToNumbers(IReadOnlyList<Rune> text, Kind[] kinds)
    {
        bool IsDigit(int index) => index >= 0 && index < text.Count && Rune.IsDigit(text[index]);

        for (var i = 0; i < kinds.Length; i++)
        {
            var joins = text[i].Value switch
            {
                '/' or ':' or '.' or ',' => IsDigit(i - 1) && IsDigit(i + 1),
                '+' or '#' or '%' or '×' => IsDigit(i - 1) || IsDigit(i + 1),
                _ => false,
            };
            if (joins)
                kinds[i] = Kind.Number;
        }
    }

    // A bracket closes in the direction in which it opened, also at the very end of a Latin name.
    private static void PairBrackets(IReadOnlyList<Rune> text, int[] levels)
    {
        var opened = new Stack<int>();
        for (var i = 0; i < levels.Length; i++)
        {
            if (text[i].Value == '(')
                opened.Push(levels[i]);
            else if (text[i].Value == ')' && opened.TryPop(out var level))
                levels[i] = level;
        }
    }

    private static Kind Neighbour(Kind[] kinds, int from, int step)
    {
        for (var i = from; i >= 0 && i < kinds.Length; i += step)
        {
            if (kinds[i] != Kind.Neutral)
                return kinds[i];
        }
        return Kind.RightToLeft;
    }

    private static Kind KindOf(Rune rune)
    {
        if (Rune.IsDigit(rune))
            return Kind.Number;
        if (rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC))
            return Kind.RightToLeft;
        return Rune.IsLetter(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark ? Kind.LeftToRight : Kind.Neutral;
    }
}
