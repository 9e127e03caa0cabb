namespace Zindle.Services;

/// <summary>Short buzzes, on a machine that has a vibrator. Still until <see cref="Init"/> has looked for one.</summary>
public static class Vibration
{
    private static bool hasVibrator;

    public static void Init() => hasVibrator = Outside.OperatingSystem.HasVibrator;

    public static void Vibrate(int milliseconds)
    {
        if (hasVibrator)
            Outside.OperatingSystem.Vibrate(milliseconds);
    }
}
