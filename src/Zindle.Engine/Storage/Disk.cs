namespace Zindle.Engine;

public static class Disk
{
    // As many as the system follows before it calls the path a loop.
    private const int MostLinks = 40;

    /// <summary>Runs a file operation that the game can do without; a failure is logged as "Could not {what}".</summary>
    public static bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"[Disk] Could not {what}: {error.Message}");
            return false;
        }
    }

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The full path that the system reaches for <paramref name="path"/>, with every link followed, in its parents too; what
    /// does not exist yet is taken as it is. A loop of links gives the path as it is, which then fails to open and says so.
    /// </summary>
    public static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full) ?? "";
        var real = root;
        var ahead = new Stack<string>(PartsOf(full[root.Length..]).Reverse());
        for (var links = 0; ahead.TryPop(out var part);)
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }
            var next = Path.Combine(real, part);
            if (LinkTargetOf(next) is not { } target)
            {
                real = next;
                continue;
            }
            if (++links > MostLinks)
                return full;
            // A relative target goes on from the link's own folder.
            var targetRoot = Path.IsPathRooted(target) ? Path.GetPathRoot(target) ?? "" : "";
            if (targetRoot.Length > 0)
                real = targetRoot;
            foreach (var inTarget in PartsOf(target[targetRoot.Length..]).Reverse())
                ahead.Push(inTarget);
        }
        return real;
    }

    private static string[] PartsOf(string path) =>
        path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);

    private static string? LinkTargetOf(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception error) when (IsFailure(error))
        {
            // Beyond a folder that cannot be searched nothing can be told, and opening there fails in a line of its own.
            return null;
        }
    }
}
