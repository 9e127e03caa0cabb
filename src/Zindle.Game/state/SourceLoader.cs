using System.Text;

namespace corvenna;

/// <summary>
/// Fetches from the packaged assets, the download folder and the content server. Every callback comes once, on the main thread;
/// a text that cannot be had is empty.
/// </summary>
public sealed class SourceLoader
{
    // What a content server can make one run fetch and the download folder keep. A start needs a few dozen small files,
    // and the promoted games' pictures a few megabytes. A run may fetch more than the folder keeps, so that pictures
    // with no room left leave enough for the rest. The pictures have a room of their own, so that however many there
    // are, the country's files still fit beside them.
    public const int MostFilesPerRun = 64;
    public const long MostBytesPerRun = 32 << 20;
    public const long DownloadFolderRoom = 16 << 20;
    public const long CreativesRoom = 15 << 20;
    public const long RoomBesideCreatives = DownloadFolderRoom - CreativesRoom;

    private const int ServerAttempts = 3;
    private const string ManifestEnding = ".manifest";
    private const string DraftEnding = "~";

    private static readonly Lock Writing = new();
    private static int sFilesFetched;
    private static long sBytesFetched;

    public void LoadTextFromLocalStreamingAssets(string filePath, Action<string> completeCallback) =>
        Coroutiner.Start(ReadText(AppConfig.FindInPackage(filePath), AppConfig.GetLocalStreamingAssetsPath() + filePath, completeCallback));

    public void LoadTextFromDLC(string filePath, Action<string> completeCallback) =>
        Coroutiner.Start(ReadDownloadedText(filePath, completeCallback));

    public string LoadTextFromDLCImmediate(string filePath) =>
        AppConfig.FindInDownloads(filePath) is { } path ? TextOf(ReadFile(path)) : "";

    public void LoadTextFromWebStreamingAssets(string filePath, Action<string> completeCallback) =>
        Coroutiner.Start(FetchText(filePath, completeCallback));

    /// <summary>Answers with the download folder's copy, so a failed download yields that of an earlier run.</summary>
    public void LoadTextFromWebStreamingAssetsAndSaveToDLC(string filePath, Action<string> completeCallback) =>
        LoadTextFromWebStreamingAssetsAndSaveToDLC(filePath, _ => true, completeCallback);

    /// <summary>The same, but a download that <paramref name="readable"/> refuses is not kept, and the earlier copy stays.</summary>
    public void LoadTextFromWebStreamingAssetsAndSaveToDLC(string filePath, Func<string, bool> readable, Action<string> completeCallback) =>
        LoadTextFromWebStreamingAssetsAndSaveToDLC(filePath, filePath, readable, completeCallback);

    /// <summary>The same, but kept at, and read back from, <paramref name="savePath"/> in the download folder.</summary>
    public void LoadTextFromWebStreamingAssetsAndSaveToDLC(string filePath, string savePath, Func<string, bool> readable,
        Action<string> completeCallback) => Coroutiner.Start(CopyText(filePath, savePath, readable, completeCallback));

    /// <summary>
    /// Removes the drafts that a run cut off before their rename left anywhere in the download folder, where they would hold
    /// the room for good. While a download is being written, nothing is removed now; that download removes them first.
    /// </summary>
    public static void RemoveDrafts()
    {
        if (!Writing.TryEnter())
            return;
        try
        {
            RemoveDraftsWhileWriting();
        }
        finally
        {
            Writing.Exit();
        }
    }

    /// <summary>Copies an archive and its manifest, but only when both have arrived.</summary>
    public void LoadBundleFromWebStreamingAssetsAndSaveToDLC(string filePath, Action<bool> completeCallback) =>
        Coroutiner.Start(CopyBundle(filePath, completeCallback));

    private static IEnumerator ReadDownloadedText(string filePath, Action<string> complete) =>
        ReadText(AppConfig.FindInDownloads(filePath), AppConfig.GetDLCPath() + filePath, complete);

    private static IEnumerator ReadText(string? path, string address, Action<string> complete)
    {
        var file = Wait.For<Download>(done => Worker.Run(() => path is null ? Download.Absent("no such file") : ReadFile(path), done));
        yield return file;
        LogText(address, file.Result);
        complete(TextOf(file.Result));
    }

    private static IEnumerator FetchText(string filePath, Action<string> complete)
    {
        var file = new Answer<Download>();
        yield return Fetch(filePath, LogText, file);
        complete(TextOf(file.Result));
    }

    private static IEnumerator CopyText(string filePath, string savePath, Func<string, bool> readable, Action<string> complete)
    {
        var file = new Answer<Download>();
        yield return FetchData(filePath, file);
        if (file.Result.Bytes is { Length: > 0 } bytes)
        {
            if (readable(TextOf(file.Result)))
                yield return Save(savePath, ("", bytes));
            else
                Log.Warning($"[SourceLoader] {filePath} from the server cannot be read, so the earlier copy is kept");
        }
        yield return ReadDownloadedText(savePath, complete);
    }

    private static IEnumerator CopyBundle(string filePath, Action<bool> complete)
    {
        Answer<Download> manifest = new(), bundle = new();
        yield return FetchData(filePath + ManifestEnding, manifest);
        yield return FetchData(filePath, bundle);
        if (manifest.Result.Bytes is not { Length: > 0 } manifestBytes || bundle.Result.Bytes is not { Length: > 0 } bundleBytes)
        {
            complete(false);
            yield break;
        }
        // The manifest goes last: its presence says that the archive is there.
        var saved = Save(filePath, ("", bundleBytes), (ManifestEnding, manifestBytes));
        yield return saved;
        complete(saved.Result);
    }

    private static IEnumerator FetchData(string filePath, Answer<Download> result)
    {
        Log.Info($"[LoadSources::LoadDataEnumerator] {AppConfig.GetWebStreamingAssetsPath()}{filePath}");
        return Fetch(filePath, LogData, result);
    }

    private static IEnumerator Fetch(string filePath, Action<string, Download> logAttempt, Answer<Download> result)
    {
        var address = AppConfig.GetWebStreamingAssetsPath() + filePath;
        var file = new Download(null, AppConfig.IsPlainPath(filePath) ? "this run's downloads are used up" : "not a plain path");
        var attempts = AppConfig.IsPlainPath(filePath) && TakeFromBudget() ? ServerAttempts : 0;
        if (attempts == 0)
            logAttempt(address, file);
        for (; attempts > 0 && file.Bytes is null; attempts--)
        {
            var request = Wait.For<Download>(done => Outside.ContentServer.Get(address, done));
            yield return request;
            file = request.Result;
            sBytesFetched += file.Bytes?.Length ?? 0;
            logAttempt(address, file);
        }
        result.Set(file);
    }

    private static bool TakeFromBudget()
    {
        if (sFilesFetched >= MostFilesPerRun || sBytesFetched >= MostBytesPerRun)
            return false;
        sFilesFetched++;
        return true;
    }

    private static Answer<bool> Save(string filePath, params (string Ending, byte[] Bytes)[] files) => Wait.For<bool>(done => Worker.Run(
        () =>
        {
            lock (Writing)
            {
                // Before the room is measured. No draft of this run is being written meanwhile.
                RemoveDraftsWhileWriting();
                return AppConfig.PathInDownloads(filePath) is { } target && HasRoom(target, files) && Disk.Try($"save {target}", () =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    foreach (var (ending, bytes) in files)
                        Replace(target + ending, bytes);
                    Log.Info($"SaveFile:{target}");
                });
            }
        }, done));

    // A file that is replaced gives its room back.
    private static bool HasRoom(string target, (string Ending, byte[] Bytes)[] files)
    {
        var kept = files.Select(file => new FileInfo(target + file.Ending)).Where(file => file.Exists).Sum(file => file.Length);
        var creatives = AppConfig.SizeOfDownloads(AppConfig.CreativesFolder);
        var (used, room) = AppConfig.IsInDownloadsFolder(target, AppConfig.CreativesFolder)
            ? (creatives, CreativesRoom)
            : (AppConfig.SizeOfDownloads() - creatives, RoomBesideCreatives);
        if (used - kept + files.Sum(file => (long)file.Bytes.Length) <= room)
            return true;
        Log.Warning($"[SourceLoader] {target} is not kept: the download folder has no room for it");
        return false;
    }

    // Written beside the target and then renamed, so that a crash leaves the earlier copy whole. No plain name ends in "~".
    private static void Replace(string target, byte[] bytes)
    {
        using (var draft = File.Create(target + DraftEnding))
        {
            draft.Write(bytes);
            draft.Flush(flushToDisk: true);
        }
        File.Move(target + DraftEnding, target, overwrite: true);
    }

    private static void RemoveDraftsWhileWriting()
    {
        var downloads = new DirectoryInfo(AppConfig.DownloadRoot);
        // Links are not followed: they lead out of the download folder.
        var inside = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true };
        Disk.Try("remove the drafts of cut-off downloads", () =>
        {
            if (!downloads.Exists || downloads.LinkTarget is not null)
                return;
            foreach (var draft in downloads.EnumerateFiles("*" + DraftEnding, inside).Where(file => AppConfig.IsPlainName(file.Name[..^DraftEnding.Length])))
            {
                draft.Delete();
                Log.Info($"[SourceLoader] Removed {Path.GetRelativePath(downloads.FullName, draft.FullName)}, a download cut off before it was whole");
            }
        });
    }

    private static Download ReadFile(string path)
    {
        byte[]? bytes = null;
        return Disk.Try($"read {path}", () => bytes = File.ReadAllBytes(path)) ? new Download(bytes) : new Download(null, "unreadable");
    }

    private static string TextOf(Download file) => Encoding.UTF8.GetString(file.Bytes ?? []).TrimStart('\uFEFF');

    private static void LogText(string address, Download file)
    {
        if (file.Bytes is null)
            LogFailure(file, $"TextFile not downloaded:{address}; error:{file.Error}");
        else
            Log.Info($"text_file loaded:{address}");
    }

    private static void LogData(string address, Download file)
    {
        if (file.Bytes is null)
            LogFailure(file, $"sourceURL = {address}; error = {file.Error}");
    }

    // Warnings reach the player's terminal, and playing without a server is the normal case.
    private static void LogFailure(Download file, string line)
    {
        if (file.IsAbsent)
            Log.Info(line);
        else
            Log.Warning(line);
    }
}
