namespace corvenna;

/// <summary>Measures the frame rate at intervals, and keeps an average of the samples while asked to.</summary>
public abstract class FrameRateSampler : Component
{
    private const int MostSamples = 500;

    private bool needCountAverage;
    private int fpsSum;
    private int fpsSumCnt;

    /// <summary>Game seconds between samples.</summary>
    public float frequency { get; init; } = 0.5f;

    /// <summary>The rate last measured.</summary>
    public float fpscount { get; private set; }

    public void StartCountAverage() => needCountAverage = true;

    /// <summary>The average since the start of the count, which begins anew.</summary>
    public int StopCountAverage()
    {
        var average = Average(fpsSum, fpsSumCnt);
        (needCountAverage, fpsSum, fpsSumCnt) = (false, 0, 0);
        return average;
    }

    public IEnumerator FPS()
    {
        var interval = Wait.Seconds(frequency);
        while (true)
        {
            var (frames, seconds) = (Time.FrameCount, Time.RealElapsed);
            yield return interval;
            fpscount = (float)((Time.FrameCount - frames) / (Time.RealElapsed - seconds));
            var rate = (int)MathF.Round(fpscount, MidpointRounding.ToEven);
            if (needCountAverage && fpsSumCnt < MostSamples)
                (fpsSum, fpsSumCnt) = (fpsSum + rate, fpsSumCnt + 1);
            OnSample(rate);
        }
    }

    protected static int Average(int sum, int count) => count > 0 ? sum / count : 0;

    protected abstract void OnSample(int rate);
}
