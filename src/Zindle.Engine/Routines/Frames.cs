namespace Zindle.Engine;

/// <summary>Waits for asynchronous methods. They resume on the main thread and go on at time scale 0.</summary>
public static class Frames
{
    public static async Task Next() => await Task.Yield();

    /// <summary>Tests the wait now and then once a frame; false when the token was cancelled first.</summary>
    public static async Task<bool> Until(Wait wait, CancellationToken token = default)
    {
        if (wait is Wait.Duration { Length: var seconds })
        {
            var deadline = Time.Elapsed + seconds;
            wait = Wait.Until(() => Time.Elapsed >= deadline);
        }
        while (!wait.IsOver)
        {
            await Task.Yield();
            if (token.IsCancellationRequested)
                return false;
        }
        return true;
    }

    public static Task<bool> RealSeconds(double seconds, CancellationToken token = default)
    {
        var deadline = Time.RealElapsed + seconds;
        return Until(Wait.Until(() => Time.RealElapsed >= deadline), token);
    }

    /// <summary>Lets a task run on unawaited; what it throws is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
