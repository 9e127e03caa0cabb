/*
 * Adds up the sampler's rates and counts them, so that SessionFPS can give their whole-number
 * average at any time. Sampling starts by itself on the first frame; gaining focus restarts the
 * sums and losing it logs the result.
 */
namespace corvenna;

/// <summary>Keeps the average frame rate since the game last gained focus.</summary>
public sealed class FPSCounterLight : FrameRateSampler
{
    /// <summary>
    /// Leaves room for one more rate of up to 10001 without overflowing the sum.
    /// </summary>
    private const int LargestSum = int.MaxValue - 10001;

    private static FPSCounterLight? instance;

    private int sessionFpsSum;
    private int sessionFpsSumCnt;

    public static int SessionFPS => instance is null ? 0 : Average(instance.sessionFpsSum, instance.sessionFpsSumCnt);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => StartRoutine(FPS());

    protected override void OnFocus(bool focused)
    {
        if (focused)
            sessionFpsSum = sessionFpsSumCnt = 0;
        else
            Log.Info($"[Session FPS] {SessionFPS}");
    }

    protected override void OnSample(int rate)
    {
        // Sum and count stop together, so a full sum freezes the average instead of distorting it.
        if (sessionFpsSum <= LargestSum)
            (sessionFpsSum, sessionFpsSumCnt) = (sessionFpsSum + rate, sessionFpsSumCnt + 1);
    }
}
