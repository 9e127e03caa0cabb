using System.Globalization;

namespace Zindle.Engine;

/// <summary>Why a save did not reach the disk, in terms that the player can act on.</summary>
public enum SaveProblem { Locked, ReadOnly, DiskFull, DiskError }

/// <summary>
/// Integers and strings by key. Reads come from memory; <see cref="Save"/> hands everything changed since the last
/// save to a worker, which commits it at once. A value of the wrong kind, or one that cannot be read, counts as absent.
/// </summary>
public static class Preferences
{
    // Beyond any real play, and small enough that sums and multiples of counts cannot overflow.
    private const int LargestCount = 10_000_000;

    /// <summary>The longest data folder, in UTF-8 bytes, in which progress can be kept.</summary>
    public const int LongestFolder = PreferenceFile.LongestFolder;

    /// <summary>Why progress cannot be kept in <paramref name="folder"/>, in a line fit to show; null when it can.</summary>
    public static string? RefusalOf(string folder) => PreferenceFile.Refusal(folder);

    private static readonly Dictionary<string, object?> Unsaved = [];
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static int openBatches;
    private static (string Folder, Task<(PreferenceFile File, Dictionary<string, object> Values)> Reading)? ahead;

    private static PreferenceWriter? writer;

    /// <summary>Raised on the main thread for a save that the disk refused, unless a later one has got through since. Its changes wait for the next save.</summary>
    public static event Action<SaveProblem>? SaveFailed;

    /// <summary>The last commit that the main thread has heard of was refused.</summary>
    public static bool IsFailing { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int? FindInt(string key) => values.GetValueOrDefault(key) as int?;

    public static int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    /// <summary>A number that is counted up from 0; a negative or absurdly large one counts as absent.</summary>
    public static int? FindCount(string key) => FindInt(key) is >= 0 and <= LargestCount and var count ? count : null;

    public static int GetCount(string key, int fallback = 0) => FindCount(key) ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A date stored as decimal ticks.</summary>
    public static DateTime? GetDate(string key) =>
        long.TryParse(GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && IsPlausibleDate(ticks)
            ? new DateTime(ticks)
            : null;

    /// <summary>
    /// A stored date of something to come, held to at most <paramref name="latest"/>. A later one, left by a clock that ran
    /// fast and was put right, is stored as <paramref name="latest"/>, so that the wait ends from then on.
    /// </summary>
    public static DateTime? GetDateAtMost(string key, DateTime latest)
    {
        if (GetDate(key) is not { } date || date <= latest)
            return GetDate(key);
        SetDate(key, latest);
        Save();
        return latest;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetDate(string key, DateTime value) => Set(key, value.Ticks.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Unsaved[key] = null;
    }

    /// <summary>Never waits for the disk. A save that fails is logged and reported, and its changes go out with the next one.</summary>
    public static void Save()
    {
        if (openBatches > 0 || writer is null)
            return;
        writer.Hand(Unsaved);
        Unsaved.Clear();
    }

    /// <summary>Saves and waits until the disk has taken every change, or refused it.</summary>
    public static void Flush()
    {
        Save();
        writer?.Wait();
        TakeNews();
    }

    /// <summary>Makes one commit of saves that belong together, so that no kill can fall between them.</summary>
    public static void SaveTogether(Action saves)
    {
        openBatches++;
        try
        {
            saves();
        }
        finally
        {
            openBatches--;
        }
        Save();
    }

    /// <summary>Starts <see cref="Open"/> on another thread, so that the disk is read while the host does other work.</summary>
    internal static void ReadAhead(string folder) => ahead = (folder, Task.Factory.StartNew(
        () => (PreferenceFile.Open(folder, out var read), read),
        // A thread of its own: starting the pool would cost the host's main thread more than the read.
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    /// <summary>Waits for a read started ahead and lets go of the file, for a host that ends before it starts the engine.</summary>
    internal static void AbandonReadAhead()
    {
        if (ahead is not { } pending)
            return;
        ahead = null;
        try
        {
            pending.Reading.GetAwaiter().GetResult().File.Dispose();
        }
        catch (DataFolderException)
        {
            // Nothing was opened.
        }
    }

    /// <exception cref="DataFolderException">The folder is in use or cannot be made, whether read ahead or now.</exception>
    internal static void Open(string folder)
    {
        var reading = ahead is { } pending && pending.Folder == folder ? pending.Reading : null;
        ahead = null;
        (file, values) = reading is null ? (PreferenceFile.Open(folder, out var read), read) : reading.GetAwaiter().GetResult();
        writer = new PreferenceWriter(file);
    }

    /// <summary>Lets go of the file once what was saved is written; nothing else is saved.</summary>
    internal static void Close()
    {
        writer?.Wait();
        writer?.Dispose();
        writer = null;
        file?.Dispose();
        file = null;
    }

    /// <summary>Reports on the main thread what the worker met.</summary>
    internal static void TakeNews()
    {
        if (writer?.TakeNews() is not var (failure, recovered, failing))
            return;
        // In the order it happened: a refusal that still holds came after the recovery, one that is over before it.
        if (recovered && failing)
            Log.Info("[Preferences] Saving again.");
        // Before the news goes out: a listener may ask at once whether saving still fails.
        IsFailing = failing;
        if (failure is var (problem, message))
        {
            Log.Error($"[Preferences] Could not save; the next save tries again: {message}");
            // One that a later commit has made good already is no news to the player.
            if (failing)
                SaveFailed?.Invoke(problem);
        }
        if (recovered && !failing)
            Log.Info("[Preferences] Saving again.");
    }

    /// <summary>For a run that an error ends: gives the commit under way a moment to finish. Any thread.</summary>
    internal static void AwaitCommit(TimeSpan longest) => writer?.Wait(longest);

    private static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            Unsaved[key] = values[key] = value;
    }

    // Leaves room at both ends, so that no date arithmetic on a stored value can overflow.
    private static bool IsPlausibleDate(long ticks) => ticks >= new DateTime(1000, 1, 1).Ticks && ticks < new DateTime(9000, 1, 1).Ticks;
}
