using System.Collections;

namespace Zindle.Engine;

/// <summary>A running iterator; see <see cref="Component.StartRoutine"/> and <see cref="Wait"/>.</summary>
public sealed class Routine : Wait
{
    // Frame times are floats: sixty of them must add up to a second.
    private const double Tolerance = 1e-4;
    private static readonly List<Routine> Running = [];
    private static long steps;

    private readonly Stack<IEnumerator> calls = new();
    private Wait? waitingFor;
    private double deadline;
    private long yieldedInFrame;

    internal Routine(IEnumerator steps) => calls.Push(steps);

    public bool IsRunning { get; private set; } = true;
    public override bool IsOver => !IsRunning;

    public void Stop() => IsRunning = false;

    /// <summary>How often any routine has gone on from a wait; a change says that the frame did some work.</summary>
    internal static long Steps => steps;

    /// <summary>Game seconds until a routine goes on by itself: zero when one waits for a frame or a wait that is over.</summary>
    internal static double NextDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in Running)
        {
            soonest = routine switch
            {
                { IsRunning: false } => soonest,
                { waitingFor: Duration } => Math.Min(soonest, Math.Max(0, routine.deadline - Time.Elapsed)),
                // A condition is tested at whatever pace the host steps a still screen.
                { waitingFor: Condition } => soonest,
                { waitingFor: { IsAnswer: true } or Routine, waitingFor.IsOver: false } => soonest,
                _ => 0,
            };
        }
        return soonest;
    }

    internal static void ResumeAll()
    {
        Running.RemoveAll(static routine => !routine.IsRunning);
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.yieldedInFrame < Time.FrameCount)
                routine.Resume(atEndOfFrame: false);
        }
    }

    /// <summary>A flow goes on in the frame of its answer, so no tap can slip in between one popup and the next.</summary>
    internal static void ResumeAnswered()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true, waitingFor: { IsAnswer: true, IsOver: true } } routine)
                routine.Resume(atEndOfFrame: false);
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.waitingFor == EndOfFrame)
                routine.Resume(atEndOfFrame: true);
        }
    }

    internal void Start()
    {
        Running.Add(this);
        Resume(atEndOfFrame: false);
    }

    private void Resume(bool atEndOfFrame)
    {
        try
        {
            var due = waitingFor switch
            {
                null => true,
                Duration => Time.Delta > 0 && Time.Elapsed >= deadline - Tolerance,
                _ => atEndOfFrame || waitingFor.IsOver,
            };
            // A wait that follows another counts from the first one's deadline, so a ticking timer does not drift.
            if (due)
                Advance(waitingFor is Duration ? deadline : Time.Elapsed);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void Advance(double now)
    {
        steps++;
        yieldedInFrame = Time.FrameCount;
        waitingFor = null;
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
                continue;
            }
            switch (steps.Current)
            {
                case null:
                    return;
                case IEnumerator inner:
                    calls.Push(inner);
                    break;
                case Wait { IsOver: true }:
                    break;
                case Wait wait:
                    waitingFor = wait;
                    deadline = now + ((wait as Duration)?.Length ?? 0);
                    return;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
            }
        }
        Stop();
    }
}
