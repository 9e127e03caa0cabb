namespace Zindle.Playtest;

/// <summary>How a verb ended, and the line that it prints last.</summary>
public sealed record Verdict(bool Passed, string Summary);

/// <summary>What every verb takes.</summary>
public sealed record RunOptions(int Seed, Vector2Int Size, string Locale)
{
    public Install NewInstall() => new() { Seed = Seed, Size = Size, Locale = Locale };
}
