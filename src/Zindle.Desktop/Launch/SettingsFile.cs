using System.Text;
using System.Text.Json;
using SDL;

namespace Zindle.Desktop;

/// <summary>Reads settings strictly, since a mistyped key would otherwise go unnoticed. No message ever quotes a value.</summary>
internal static class SettingsFile
{
    // Far more than any settings a person writes, and little enough to read at once.
    private const long LargestFile = 1 << 20;

    private static readonly JsonReaderOptions HandWritten =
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

    // A reader rather than a document: the document's first use would cost the launch as much again as the window's opening.
    private static void Apply(string path, Settings settings)
    {
        var reader = new Utf8JsonReader(Read(path), HandWritten);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw Bad(path, "it must hold a JSON object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                var field = typeof(Settings).GetField(name) ?? throw Bad(path, $"there is no setting named \"{name}\".");
                var value = reader.Read() && reader.TokenType == JsonTokenType.String
                    ? reader.GetString()!
                    : throw Bad(path, $"{field.Name} must be a string.");
                if (value.Length > 0 && Mistake(field.Name, value) is { } mistake)
                    throw Bad(path, $"{field.Name} must be {mistake}.");
                field.SetValue(settings, value);
            }
            // Past the object's end the reader refuses anything but space and comments.
            reader.Read();
        }
        catch (JsonException error)
        {
            throw Bad(path, $"it is not valid JSON (line {error.LineNumber + 1}).");
        }
        catch (InvalidOperationException)
        {
            // Such as half of a surrogate pair, escaped: the reader takes it, the string cannot be made.
            throw Bad(path, "it holds a string that is not valid text.");
        }
    }

    private static byte[] Read(string path)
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
            // Read as text, so that a file in any of the encodings that a text file says it is in is taken as it was.
            return Encoding.UTF8.GetBytes(File.ReadAllText(path));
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
        nameof(Settings.ContentHost) when !IsHostAndPort(value) => "a host or host:port",
        nameof(Settings.ProbeAddress) or nameof(Settings.PolicyPage) or nameof(Settings.StorePage) when !IsWebAddress(value) =>
            "an http or https address",
        _ => null,
    };

    // Nothing but the letters of a name, an address and a port, so that no user, path, query or fragment rides along.
    private static bool IsHostAndPort(string text) =>
        text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or ':' or '[' or ']' || letter > 127 && IsNameLetter(letter))
        && Uri.TryCreate($"https://{text}", UriKind.Absolute, out var address)
        && address is { HostNameType: UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6, UserInfo: "", PathAndQuery: "/" };

    // Names in scripts that join their letters with marks, such as Thai or Hindi, need the marks too.
    private static bool IsNameLetter(char letter) =>
        char.IsLetterOrDigit(letter)
        || char.GetUnicodeCategory(letter) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark;

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static UsageException Bad(string path, string reason) => new($"Bad settings file {path}: {reason}");
}
