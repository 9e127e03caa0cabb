using System.Text.RegularExpressions;

namespace Zindle.Playtest;

public enum RubbishKind { WrongType, Garbage, Negative, Large, Huge }

/// <summary>What can stand in the store in place of a sound value.</summary>
public static partial class Rubbish
{
    private const int LargeNumber = 9_999_999;
    private const string Garbage = "{\"../\0%s{0}\uFFFD;;_[";

    /// <summary>A text keeps its shape when only its numbers are spoiled, so that it gets past the parser.</summary>
    public static object InPlaceOf(object sound, RubbishKind kind) => (kind, sound) switch
    {
        (RubbishKind.WrongType, int number) => $"{number}",
        (RubbishKind.WrongType, _) => 7,
        (RubbishKind.Garbage, int) => 77,
        (RubbishKind.Garbage, _) => Garbage,
        (RubbishKind.Negative, int) => -7,
        (RubbishKind.Large, int) => LargeNumber,
        (RubbishKind.Huge, int) => int.MaxValue,
        _ => Number().Replace((string)sound, number => $"{SpoiledNumber(number.Value, kind)}"),
    };

    private static long SpoiledNumber(string digits, RubbishKind kind) => (kind, IsDate: digits.Length > 15) switch
    {
        (RubbishKind.Negative, _) => -7,
        (RubbishKind.Large, true) => new DateTime(8999, 1, 1).Ticks,
        (RubbishKind.Large, false) => LargeNumber,
        (_, true) => DateTime.MaxValue.Ticks,
        (_, false) => int.MaxValue,
    };

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
