namespace corvenna;

/// <summary>Where content lives. File paths are relative with "/" between folders, and only plain names ever reach the disk.</summary>
public static class AppConfig
{
    private const string FileScheme = "file://";
    private const string AssetFolder = "assets";
    private const string DownloadFolder = "corvenna_zindle_dlc";
    private const string ServerPath = "/corven_cdn/Zindle/StreamingAssets/Android/";
    private const int LongestName = 100;

    /// <summary>Where the promoted games' archives are kept, in every content location.</summary>
    public const string CreativesFolder = "crosspromo/bundles";

    internal static string DownloadRoot => Path.Combine(App.DataFolder, DownloadFolder);

    public static string GetLocalStreamingAssetsPath() => $"{FileScheme}{Path.Combine(AppContext.BaseDirectory, "content", AssetFolder)}/";

    public static string GetWebStreamingAssetsPath() => Outside.ContentServer.Origin + ServerPath;

    public static string GetDLCPath()
    {
        Disk.Try("create the download folder", () => Directory.CreateDirectory(DownloadRoot));
        return $"{FileScheme}{DownloadRoot}/";
    }

    /// <summary>Whether a name from a server or the store names one file or folder and can lead nowhere else.</summary>
    public static bool IsPlainName(string name) =>
        name is [not '.', ..] and [.., not '.'] and { Length: <= LongestName }
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    public static bool IsPlainPath(string filePath) => filePath.Split('/').All(IsPlainName);

    /// <summary>The place in the download folder, whether or not anything is there; null for a path that is not plain.</summary>
    public static string? PathInDownloads(string filePath) => IsPlainPath(filePath) ? Path.Combine(DownloadRoot, filePath) : null;

    /// <summary>The bytes that the download folder, or a folder in it, holds in all its folders.</summary>
    public static long SizeOfDownloads(string folder = "")
    {
        var root = new DirectoryInfo(Path.Combine(DownloadRoot, folder));
        long size = 0;
        if (root.Exists)
            Disk.Try("measure the download folder", () => size = root.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length));
        return size;
    }

    public static bool IsInDownloadsFolder(string path, string folder) =>
        path.StartsWith(Path.Combine(DownloadRoot, folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    public static string? FindInDownloads(string filePath) => PathInDownloads(filePath) is { } path && File.Exists(path) ? path : null;

    public static string? FindInPackage(string filePath) => IsPlainPath(filePath) ? Resources.FindFile($"{AssetFolder}/{filePath}") : null;

    /// <summary>The full path of a file in the packaged assets, or else in the download folder; null when it is in neither.</summary>
    public static string? FindFile(string filePath) => FindInPackage(filePath) ?? FindInDownloads(filePath);
}
