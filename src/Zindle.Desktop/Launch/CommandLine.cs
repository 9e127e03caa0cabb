using System.CommandLine;
using System.Globalization;

namespace Zindle.Desktop;

/// <summary>What the flags ask for; null leaves the choice to the system.</summary>
internal sealed record Options(string DataFolder, Vector2Int? Size, DeviceLocale? Locale, string? SettingsFile);

internal static class CommandLine
{
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;
    // The length that every reader of language tags must take; longer ones are mistakes.
    private const int LongestLocale = 35;

    // In the order in which the options take them.
    private static readonly string[] Names = ["--data-dir", "--size", "--locale", "--settings"];

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zindle");

    /// <summary>
    /// The options to play with, or null when the flags only asked for a text, which is then written to the output. The
    /// output is asked for only when the parser runs, since opening the console's costs a launch a few milliseconds.
    /// </summary>
    /// <exception cref="UsageException">A flag is unknown or has a bad value.</exception>
    public static Options? Read(string[] args, Func<TextWriter> output) => ReadPlain(args) ?? ReadWithParser(args, output());

    /// <summary>
    /// Flags as a launcher gives them, each name once with its value after it, read without the parser, whose first
    /// use would cost the launch tens of milliseconds. Anything else is null and goes to the parser, which holds the
    /// rules and the messages; a value is checked the same way in both.
    /// </summary>
    /// <exception cref="UsageException">A flag has a bad value.</exception>
    internal static Options? ReadPlain(string[] args)
    {
        if (args.Length % 2 != 0)
            return null;
        var values = new string?[Names.Length];
        for (var i = 0; i < args.Length; i += 2)
        {
            var flag = Array.IndexOf(Names, args[i]);
            var value = args[i + 1];
            if (flag < 0 || values[flag] is not null || string.IsNullOrWhiteSpace(value) || value.StartsWith('-'))
                return null;
            values[flag] = value;
        }
        return Choose(values[0], values[1], values[2], values[3]);
    }

    /// <exception cref="UsageException">A flag is unknown or has a bad value.</exception>
    internal static Options? ReadWithParser(string[] args, TextWriter output)
    {
        var folder = Flag(Names[0], "DIR", $"Where progress and logs are kept [default: {DefaultDataFolder}]");
        var size = Flag(Names[1], "WxH", "The window's size, such as 540x960 [default: 9:16, 90% of the display's height]");
        var locale = Flag(Names[2], "TAG", "The language and region, such as pt-BR [default: the system's]");
        var settings = Flag(Names[3], "FILE", "A JSON file whose keys override those of settings.json");
        var command = new RootCommand("Zindle, a tile-pair puzzle.") { folder, size, locale, settings };

        Options? options = null;
        command.SetAction(flags => options = Choose(Value(flags, folder), Value(flags, size), Value(flags, locale), Value(flags, settings)));

        // No response files: a folder's name may start with "@".
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new UsageException($"{error.Message} See --help.");
        parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <exception cref="UsageException">The text is not a width and a height that a window can have.</exception>
    public static Vector2Int ReadSize(string text)
    {
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide ? side : null;

        // No query over the sides: made for a value type, it would be compiled at launch.
        return text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new Vector2Int(width, height)
            : throw new UsageException($"--size takes WxH, each from {SmallestSide} to {LargestSide}, such as 540x960; not '{text}'.");
    }

    private static Options Choose(string? folder, string? size, string? locale, string? settings) => new(
        folder is not null ? ReadFolder(folder) : CheckDefaultFolder(DefaultDataFolder),
        size is not null ? ReadSize(size) : null,
        locale is not null ? ReadLocale(locale) : null,
        settings);

    private static string ReadFolder(string name)
    {
        var folder = Path.GetFullPath(name);
        if (System.Text.Encoding.UTF8.GetByteCount(folder) > Preferences.LongestFolder)
            throw new UsageException($"--data-dir takes a folder whose path has at most {Preferences.LongestFolder} bytes, where progress can be kept.");
        // Through a link that leads to a longer path every save would fail, and each start would be a first one.
        if (Preferences.RefusalOf(folder) is not null)
            throw new UsageException(
                $"--data-dir takes a folder whose path has at most {Preferences.LongestFolder} bytes, where progress can be kept; '{name}' leads to a longer one.");
        return WhatInstead(folder) is { } what ? throw new UsageException($"--data-dir takes a folder; '{name}' is {what}.") : folder;
    }

    // A link that loops or leads nowhere is no file, though the system finds it where a file would stand.
    private static string? WhatInstead(string folder) =>
        !File.Exists(folder) ? null : new FileInfo(folder).LinkTarget is null ? "a file" : "a link that leads to no folder";

    /// <exception cref="DataFolderException">The system's folder cannot hold the progress; no flag was wrong, so the line names the folder.</exception>
    private static string CheckDefaultFolder(string folder)
    {
        const string Remedy = " Choose another folder with --data-dir.";
        if (Preferences.RefusalOf(folder) is { } refusal)
            throw new DataFolderException(refusal + Remedy);
        return WhatInstead(folder) is { } what ? throw new DataFolderException($"Cannot keep progress in {folder}: it is {what}." + Remedy) : folder;
    }

    private static DeviceLocale ReadLocale(string tag) =>
        tag.Length > LongestLocale ? throw new UsageException($"--locale takes a tag of at most {LongestLocale} characters, such as de or pt-BR.")
        : DeviceLocale.Parse(tag) ?? throw new UsageException($"--locale takes a tag such as de or pt-BR; not '{tag}'.");

    private static Option<string> Flag(string name, string value, string help) => new(name) { HelpName = value, Description = help };

    private static string? Value(ParseResult flags, Option<string> flag) => flags.GetValue(flag) switch
    {
        { } value when string.IsNullOrWhiteSpace(value) => throw new UsageException($"{flag.Name} needs a value."),
        var value => value,
    };
}
