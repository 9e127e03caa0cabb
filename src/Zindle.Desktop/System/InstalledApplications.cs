/*
 * Tells whether an application is installed by running the one lookup that fits the system:
 * registry keys on Windows, bundles on macOS, desktop entries elsewhere. Contains checks the
 * identifier's characters before any lookup, and the lookups rely on that, since they put it
 * unescaped into a key, a search text or a path.
 */
using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Zindle.Desktop;

/// <summary>Looks for a desktop application by its identifier, where each system lists them.</summary>
internal static class InstalledApplications
{
    private const string WindowsPrograms = @"Software\Microsoft\Windows\CurrentVersion\Uninstall\";

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public static bool Contains(string id)
    {
        // Identifiers come from a server and end up in paths.
        if (id.Length == 0 || !id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-'))
            return false;
        // Stays false when the lookup throws, as the assignment then never happens.
        var found = false;
        Disk.Try("look through the installed applications", () =>
            found = OperatingSystem.IsWindows() ? HasUninstaller(id) : OperatingSystem.IsMacOS() ? HasBundle(id) : HasDesktopEntry(id));
        return found;
    }

    [SupportedOSPlatform("windows")]
    private static bool HasUninstaller(string id) => new[] { Registry.CurrentUser, Registry.LocalMachine }.Any(hive =>
    {
        using var entry = hive.OpenSubKey(WindowsPrograms + id);
        return entry is not null;
    });

    /// <summary>
    /// The enclosing tags make the match whole: com.example.app is not found in com.example.app2.
    /// Missing folders are dropped first because enumerating one throws.
    /// </summary>
    private static bool HasBundle(string id) => new[] { "/Applications", Path.Combine(Home, "Applications") }
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateDirectories(folder, "*.app"))
        .Select(bundle => Path.Combine(bundle, "Contents", "Info.plist"))
        .Any(list => File.Exists(list) && File.ReadAllText(list).Contains($"<string>{id}</string>", StringComparison.Ordinal));

    private static bool HasDesktopEntry(string id) => Variable("XDG_DATA_DIRS", "/usr/local/share:/usr/share").Split(':')
        .Prepend(Variable("XDG_DATA_HOME", Path.Combine(Home, ".local", "share")))
        .Any(folder => File.Exists(Path.Combine(folder, "applications", $"{id}.desktop")));

    /// <summary>
    /// An empty variable counts as unset, so the fallback applies.
    /// </summary>
    private static string Variable(string name, string fallback) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : fallback;
}
