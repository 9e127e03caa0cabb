namespace Zindle.Services;

/// <summary>A part that the system does not give is empty.</summary>
public sealed record DeviceLocale(string Language, string Script, string Region)
{
    /// <summary>Reads a tag such as "pt-BR", "zh-Hant-TW" or "de_DE.UTF-8"; null when it is none.</summary>
    public static DeviceLocale? Parse(string tag)
    {
        var parts = tag.Split('.', '@')[0].Split('-', '_');
        if (parts[0].Length is not (2 or 3) || !parts[0].All(char.IsAsciiLetter) || !parts.All(part => part.All(char.IsAsciiLetterOrDigit)))
            return null;
        var script = parts.Skip(1).FirstOrDefault(part => part.Length == 4) ?? "";
        var region = parts.Skip(1).FirstOrDefault(part => part.Length is 2 or 3) ?? "";
        return new DeviceLocale(parts[0].ToLowerInvariant(), script, region.ToUpperInvariant());
    }

    public override string ToString() => string.Join('-', new[] { Language, Script, Region }.Where(part => part.Length > 0));
}

public sealed record Hardware(int MemoryMegabytes, string Graphics, string Processor, int ProcessorCount, int ProcessorMegahertz);

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IOperatingSystem
{
    DeviceLocale Locale { get; }
    Hardware Hardware { get; }
    bool HasVibrator { get; }

    void Vibrate(int milliseconds);

    bool IsInstalled(string packageId);

    /// <summary>Hands the address to the system's browser. The game goes through <see cref="Links"/>, which checks it first.</summary>
    void OpenInBrowser(Uri address);

    /// <summary>False when the system has no way to show one. Safe to call from any thread.</summary>
    bool ShowNotification(string title, string text);
}
