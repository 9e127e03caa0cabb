using System.Text;
using System.Text.Json;
using SDL;

namespace Zindle.Desktop;

/// <summary>Reads settings strictly, since a mistyped key would otherwise go unnoticed. No message ever quotes a value.</summary>
internal static class SettingsFile
{
    // Far more than any settings a person writes, and little enough to read at once.
    private const long LargestFile = 1 << 20;

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The packaged file, which may be absent, with the keys of the other one over it.</summary>
    /// <exception cref="UsageException">A file cannot be read or holds something that is no setting.</exception>
    public static Settings Load(string packaged, string? overrides)
    {
        var settings = new Settings();
        if (File.Exists(packaged))
            Apply(packaged, settings);
        if (overrides is not null)
            Apply(overrides, settings);
        return settings;
    }

    private static void Apply(string path, Settings settings)
    {
        using var document = Parse(path);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw Bad(path, "it must hold a JSON object.");
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var field = typeof(Settings).GetField(member.Name) ?? throw Bad(path, $"there is no setting named \"{member.Name}\".");
            var value = member.Value.ValueKind == JsonValueKind.String
                ? member.Value.GetString()!
                : throw Bad(path, $"{field.Name} must be a string.");
            if (value.Length > 0 && Mistake(field.Name, value) is { } mistake)
                throw Bad(path, $"{field.Name} must be {mistake}.");
            field.SetValue(settings, value);
        }
    }

    private static JsonDocument Parse(string path)
    {
        var (kind, size) = Look(path);
        if (kind != SDL_PathType.SDL_PATHTYPE_FILE || size > LargestFile)
            throw Bad(path, kind switch
            {
                SDL_PathType.SDL_PATHTYPE_NONE => "there is no such file.",
                SDL_PathType.SDL_PATHTYPE_DIRECTORY => "it is a folder, not a file.",
                // A device or a pipe may give bytes without end, or wait for ever for the first.
                SDL_PathType.SDL_PATHTYPE_OTHER => "it is a device or a pipe, not a plain file.",
                _ => $"it is larger than {LargestFile >> 20} MB.",
            });
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path), HandWritten);
        }
        catch (JsonException error)
        {
            throw Bad(path, $"it is not valid JSON (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw Bad(path, "it cannot be read.");
        }
    }

    /// <summary>What is at the path, without opening it.</summary>
    private static unsafe (SDL_PathType Kind, ulong Size) Look(string path)
    {
        SDL_PathInfo info;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + "\0"))
        {
            // The kind is what tells, so an answer that cannot be had is taken as no such file.
            return SDL3.SDL_GetPathInfo(name, &info) ? (info.type, info.size) : (SDL_PathType.SDL_PATHTYPE_NONE, 0);
        }
    }

    /// <summary>What the value should have been, or null when it will do.</summary>
    private static string? Mistake(string key, string value) => key switch
    {
        nameof(Settings.ContentHost) when value.Contains('/') || !IsWebAddress($"https://{value}") => "a host or host:port",
        nameof(Settings.ProbeAddress) or nameof(Settings.PolicyPage) or nameof(Settings.StorePage) when !IsWebAddress(value) =>
            "an http or https address",
        _ => null,
    };

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static UsageException Bad(string path, string reason) => new($"Bad settings file {path}: {reason}");
}
