using System.Collections.Concurrent;

namespace Zindle.Engine;

/// <summary>The queue through which awaits and other threads get back to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static int threadId;

    public static bool IsCurrent => threadId == 0 || Environment.CurrentManagedThreadId == threadId;

    /// <summary>Set by a host that sleeps while the screen is still, so that work posted from another thread wakes it.</summary>
    public static Action? WakeUp { get; set; }

    internal static bool HasPosted => !Posted.IsEmpty;

    /// <summary>Runs the action in the next frame. Safe from any thread.</summary>
    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        if (!IsCurrent)
            WakeUp?.Invoke();
    }

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void RunPosted()
    {
        // What is posted from here on belongs to the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
