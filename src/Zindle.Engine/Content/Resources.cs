namespace Zindle.Engine;

/// <summary>Packaged content by name: the path under the content folder, without the file's ending.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static IReadOnlyList<string> folders = [];

    /// <summary>The text of a JSON resource, or null when there is none.</summary>
    public static string? LoadText(string name) => FindFile(name + ".json") is { } path ? File.ReadAllText(path) : null;

    /// <summary>A picture, shared by everyone who asks for it. A missing one is logged and draws nothing.</summary>
    public static Sprite LoadSprite(string name)
    {
        if (Sprites.TryGetValue(name, out var sprite))
            return sprite;
        var path = FindFile(name + ".svg");
        if (path is null)
            Log.Error($"[Resources] No picture named {name}");
        return Sprites[name] = path is null ? Sprite.Blank(name) : new SvgSprite(name, path);
    }

    /// <summary>The pictures of a folder in the order of their names; empty when there is no such folder.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string folder) =>
        folders.Select(root => Path.Combine(root, folder)).FirstOrDefault(Directory.Exists) is { } found
            ? [.. Directory.GetFiles(found, "*.svg").Order(StringComparer.Ordinal)
                .Select(path => LoadSprite($"{folder}/{Path.GetFileNameWithoutExtension(path)}"))]
            : [];

    public static AudioClip? LoadClip(string name)
    {
        var clip = FindFile(name + ".wav") is { } path ? AudioClip.FromWave(name, File.ReadAllBytes(path)) : null;
        if (clip is null)
            Log.Error($"[Resources] No readable sound named {name}");
        return clip;
    }

    /// <summary>The full path of a packaged file, given with its ending, or null when there is none.</summary>
    public static string? FindFile(string relativePath) =>
        folders.Select(root => Path.Combine(root, relativePath)).FirstOrDefault(File.Exists);

    /// <summary>Frees the pixels of pictures that were not drawn lately; they are made again on demand.</summary>
    public static void UnloadUnused() => Rasters.Trim();

    /// <summary>Every packaged picture.</summary>
    internal static List<Sprite> AllSprites() =>
    [
        .. from root in folders.Where(Directory.Exists)
           from path in Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories)
           select LoadSprite(Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')),
    ];

    /// <summary>Earlier folders override later ones.</summary>
    internal static void Use(IReadOnlyList<string> contentFolders) => folders = contentFolders;
}
