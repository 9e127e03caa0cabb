namespace Zindle.Engine;

public static class Disk
{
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
}
