using System.IO.Compression;

namespace corvenna.modules.crosspromo;

/// <summary>A promoted game's pictures: a zip of PNGs that is read in memory and never unpacked to disk.</summary>
internal static class Creatives
{
    private const int LargestPicture = 4 << 20;

    private static readonly Dictionary<(string Bundle, string Name), Sprite?> Loaded = [];

    private const string ManifestEnding = ".manifest";

    public static string PathOf(string bundle) => $"{AppConfig.CreativesFolder}/{bundle}";

    /// <summary>
    /// Removes the downloaded archives of games that <paramref name="listed"/> does not name: nothing else ever would, and
    /// they would hold the pictures' room for good. Only plain files directly in the archives' own folder are touched, besides
    /// the drafts of downloads that an earlier run was cut off in.
    /// </summary>
    public static void KeepOnly(IEnumerable<string> listed)
    {
        SourceLoader.RemoveDrafts();
        var kept = listed.SelectMany(bundle => new[] { bundle, bundle + ManifestEnding }).ToHashSet(StringComparer.Ordinal);
        if (AppConfig.PathInDownloads(AppConfig.CreativesFolder) is not { } folder)
            return;
        Disk.Try("remove creatives that no game names", () =>
        {
            var bundles = new DirectoryInfo(folder);
            // A folder that is a link leads out of the download folder.
            if (!bundles.Exists || bundles.LinkTarget is not null || bundles.Parent?.LinkTarget is not null)
                return;
            foreach (var file in bundles.EnumerateFiles().Where(file => AppConfig.IsPlainName(file.Name) && !kept.Contains(file.Name)))
            {
                file.Delete();
                Log.Info($"[Creatives] Removed {file.Name}, which the list no longer names");
            }
        });
    }

    /// <summary>The manifest is written last, so it vouches for the archive.</summary>
    public static bool IsPresent(string bundle) => AppConfig.FindFile(PathOf(bundle) + ManifestEnding) is not null;

    /// <summary>Null when the archive or the picture is missing, damaged or oversized.</summary>
    public static Sprite? Picture(string bundle, string name)
    {
        if (Loaded.TryGetValue((bundle, name), out var sprite))
            return sprite;
        sprite = AppConfig.FindFile(PathOf(bundle)) is { } path && Read(path, name + ".png") is { } png ? Sprite.Decode(name, png) : null;
        if (sprite is null)
            Log.Warning($"[Creatives] {bundle} has no readable picture {name}");
        return Loaded[(bundle, name)] = sprite;
    }

    private static byte[]? Read(string path, string entryName)
    {
        try
        {
            using var archive = ZipFile.OpenRead(path);
            if (archive.GetEntry(entryName) is not { Length: > 0 and <= LargestPicture } entry)
                return null;
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException || Disk.IsFailure(error))
        {
            return null;
        }
    }
}
