using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zindle.Engine;

/// <summary>
/// The rasters of a few pictures, kept in the data folder from the last run so that a returning player's first frame
/// needs no SVG reading. Each is keyed by the picture's name and text and the readers' versions, and by its size in its
/// file's name; what is read back is checked, and anything doubtful is logged and made again from the picture.
/// </summary>
public static class KeptPictures
{
    private const string Folder = "pictures";
    private const uint Magic = 0x5A4B5031;
    private const int HeaderBytes = 16;
    private const int LargestSide = 4096;

    private static readonly Dictionary<SvgSprite, string> Keys = [];
    private static readonly List<(string Name, SKImageInfo Info, byte[] Pixels, Vector2 Size)> Made = [];
    private static readonly HashSet<string> Used = [];
    private static string? folder;

    /// <summary>Logged once the rasters are written.</summary>
    public const string KeptNote = "[Pictures] The loading screen's pictures are kept for the next start";

    /// <summary>Later calls to <see cref="Keep"/> read from and write to the folder.</summary>
    internal static void Open(string dataFolder)
    {
        folder = dataFolder.Length > 0 ? Path.Combine(dataFolder, Folder) : null;
        Keys.Clear();
        Made.Clear();
        Used.Clear();
    }

    /// <summary>Its rasters come from the last run when they match, and are kept for the next at <see cref="Close"/>.</summary>
    public static void Keep(Sprite sprite)
    {
        if (folder is null || sprite is not SvgSprite svg || Keys.ContainsKey(svg) || svg.Text is not { } text)
            return;
        var key = Key(svg.Name, text);
        Keys[svg] = key;
        var sizeFile = Path.Combine(folder, key + ".size");
        try
        {
            if (!File.Exists(sizeFile))
                return;
            var parts = File.ReadAllText(sizeFile).Split(' ');
            if (parts.Length == 2 && float.TryParse(parts[0], CultureInfo.InvariantCulture, out var x)
                && float.TryParse(parts[1], CultureInfo.InvariantCulture, out var y) && x is > 0 and <= LargestSide && y is > 0 and <= LargestSide)
            {
                svg.KeptSize = new Vector2(x, y);
                Used.Add(key + ".size");
            }
            else
            {
                Log.Warning($"[Pictures] The kept size of {svg.Name} is unreadable; the picture is read instead");
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Log.Warning($"[Pictures] Cannot read the kept size of {svg.Name}: {error.Message}");
        }
    }

    /// <summary>
    /// Writes the rasters made since <see cref="Open"/> on another thread and removes those no longer drawn. Nothing is
    /// kept after this call.
    /// </summary>
    public static void Close()
    {
        if (folder is not { } target)
            return;
        var made = Made.ToList();
        var used = Used.ToHashSet();
        folder = null;
        Keys.Clear();
        Made.Clear();
        Used.Clear();
        Worker.Run(() => Disk.Try("keep the loading screen's pictures", () =>
        {
            Directory.CreateDirectory(target);
            foreach (var (name, info, pixels, size) in made)
            {
                var key = name[..name.IndexOf('-', StringComparison.Ordinal)];
                WriteWhole(Path.Combine(target, key + ".size"), System.Text.Encoding.ASCII.GetBytes(
                    string.Create(CultureInfo.InvariantCulture, $"{size.X:R} {size.Y:R}")));
                var file = new byte[HeaderBytes + pixels.Length];
                BinaryPrimitives.WriteUInt32LittleEndian(file, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), info.Width);
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), info.Height);
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), (int)info.ColorType);
                pixels.CopyTo(file, HeaderBytes);
                WriteWhole(Path.Combine(target, name), file);
                used.Add(name);
                used.Add(key + ".size");
            }
            foreach (var stale in Directory.EnumerateFiles(target).Where(path => !used.Contains(Path.GetFileName(path))))
                File.Delete(stale);
            Log.Info(KeptNote);
        }));
    }

    /// <summary>The raster kept from the last run, or null when there is none that can be trusted.</summary>
    internal static SKImage? Find(Sprite sprite, Vector2Int pixels)
    {
        if (folder is null || sprite is not SvgSprite svg || !Keys.TryGetValue(svg, out var key) || svg.KeptSize is null)
            return null;
        var name = FileName(key, pixels);
        var path = Path.Combine(folder, name);
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;
            var expected = HeaderBytes + 4L * pixels.X * pixels.Y;
            if (file.Length != expected)
                return Refuse(svg, $"it holds {file.Length} bytes, not {expected}");
            var bytes = File.ReadAllBytes(path);
            var header = bytes.AsSpan(0, Math.Min(bytes.Length, HeaderBytes));
            if (bytes.Length != expected || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != pixels.X || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != pixels.Y
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != (int)SKImageInfo.PlatformColorType)
                return Refuse(svg, "its header does not match");
            var opaque = Rasters.IsOpaque(MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(HeaderBytes)));
            var info = new SKImageInfo(pixels.X, pixels.Y, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            // The raster draws from the file's bytes where they lie: the backdrop is megabytes, and the first frame waits for it.
            var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            void Release()
            {
                if (pinned.IsAllocated)
                    pinned.Free();
            }
            using var pixmap = new SKPixmap(info, pinned.AddrOfPinnedObject() + HeaderBytes, info.RowBytes);
            var image = SKImage.FromPixels(pixmap, (_, _) => Release());
            if (image is null)
            {
                Release();
                return Refuse(svg, "its pixels cannot be read");
            }
            Used.Add(name);
            return image;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return Refuse(svg, error.Message);
        }
    }

    /// <summary>Notes a raster made from the picture, to be written at <see cref="Close"/>.</summary>
    internal static void Note(Sprite sprite, Vector2Int pixels, SKImage image)
    {
        if (folder is null || sprite is not SvgSprite svg || !Keys.TryGetValue(svg, out var key))
            return;
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKImageInfo.PlatformColorType || pixmap.BytesPerPixel != 4)
            return;
        if (pixmap.AlphaType != SKAlphaType.Premul || pixmap.RowBytes != pixels.X * 4 || pixmap.Width != pixels.X || pixmap.Height != pixels.Y)
            return;
        Made.Add((FileName(key, pixels), pixmap.Info, pixmap.GetPixelSpan().ToArray(), sprite.Size));
    }

    private static string FileName(string key, Vector2Int pixels) => $"{key}-{pixels.X}x{pixels.Y}.pixels";

    /// <summary>Changes with the picture's text and with the readers that turn it into pixels.</summary>
    private static string Key(string name, string text)
    {
        // FNV-1a: a cryptographic hash would cost the first frame its library's loading.
        var hash = 14695981039346656037UL;
        foreach (var part in (ReadOnlySpan<string>)[name, "\0", text, typeof(Svg.Skia.SKSvg).Assembly.GetName().Version?.ToString() ?? "",
            typeof(SKImage).Assembly.GetName().Version?.ToString() ?? ""])
        {
            foreach (var letter in part)
                hash = (hash ^ letter) * 1099511628211UL;
        }
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    private static SKImage? Refuse(SvgSprite sprite, string why)
    {
        Log.Warning($"[Pictures] The kept raster of {sprite.Name} is refused and made again: {why}");
        return null;
    }

    /// <summary>Through a file beside it, so that a run that ends halfway leaves the old file or none.</summary>
    private static void WriteWhole(string path, byte[] bytes)
    {
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }
}
