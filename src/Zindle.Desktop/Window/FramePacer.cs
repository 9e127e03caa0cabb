namespace Zindle.Desktop;

/// <summary>Keeps frames on an even beat. A late frame is not made up for with a burst of quick ones.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long start = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>How long to sleep now that a frame is done.</summary>
    public TimeSpan RestAfterFrame(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(start);
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (due < now)
            due = now;
        return due - now;
    }
}
