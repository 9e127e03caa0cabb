namespace Zindle.Services;

/// <summary>Lets a local client answer as a remote one does: never inside the call that asked.</summary>
internal static class Later
{
    public static void Run(double realSeconds, Action answer) => WaitAndRun(realSeconds, answer).Forget();

    private static async Task WaitAndRun(double realSeconds, Action answer)
    {
        await (realSeconds > 0 ? Frames.RealSeconds(realSeconds) : Frames.Next());
        answer();
    }
}
