namespace Zindle.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

public static class Log
{
    private const int BacklogLength = 200;
    private static readonly List<LogEntry> Backlog = [];

    /// <summary>Raised on the main thread for every line, whichever thread wrote it.</summary>
    public static event Action<LogEntry>? MessageLogged;

    /// <summary>
    /// Subscribes to <see cref="MessageLogged"/> after handing over the run's first lines, which were written
    /// before any scene could listen. The log file needs this: a damaged store is reported that early.
    /// </summary>
    public static void FollowFromStart(Action<LogEntry> listener)
    {
        foreach (var entry in Backlog.ToArray())
            listener(entry);
        MessageLogged += listener;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, ""));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs game code for the engine: what it throws is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    private static void Write(LogEntry entry)
    {
        if (MainThread.IsCurrent)
            Publish(entry);
        else
            PublishLater(entry);
    }

    private static void PublishLater(LogEntry entry) => MainThread.Post(() => Publish(entry));

    private static void Publish(LogEntry entry)
    {
        if (Backlog.Count < BacklogLength)
            Backlog.Add(entry);
        MessageLogged?.Invoke(entry);
    }
}
