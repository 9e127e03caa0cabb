namespace Zindle.Engine;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    // A process that was suspended must not lose its level to one enormous frame.
    private const double LongestFrame = 1.0 / 3;

    private static long startStamp;
    private static double lastFrameAt;

    public static float Scale { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = 60;
    public static long FrameCount { get; private set; }

    /// <summary>Game seconds since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since the previous frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed => Clock.Provider.GetElapsedTime(startStamp).TotalSeconds;

    internal static void Start() => startStamp = Clock.Provider.GetTimestamp();

    internal static void Advance()
    {
        var now = RealElapsed;
        RealDelta = (float)Math.Min(now - lastFrameAt, LongestFrame);
        lastFrameAt = now;
        Delta = RealDelta * Scale;
        Elapsed += Delta;
        FrameCount++;
    }
}
