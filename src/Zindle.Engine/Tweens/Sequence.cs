namespace Zindle.Engine;

public enum LoopMode { Restart, BackAndForth }

/// <summary>
/// Tweens and callbacks on one time line. A sequence starts playing by itself in the frame after it was made;
/// components make theirs with <see cref="Component.Animate"/>. However long a frame is, every step runs, in order.
/// </summary>
public sealed class Sequence
{
    public const int Endless = -1;

    private const float Tolerance = 1e-4f;
    private static readonly List<Sequence> Playing = [];

    private readonly List<Step> steps = [];
    private readonly Component? owner;
    private readonly int ownerInterruptions;
    private readonly long bornInFrame = Time.FrameCount;
    private Action? onComplete;
    private LoopMode loopMode;
    private int passes = 1;
    private int pass;
    private float lastAppendedAt;
    private float time;
    private bool killed;

    public Sequence(Component? owner = null)
    {
        this.owner = owner;
        ownerInterruptions = owner?.Interruptions ?? 0;
        Playing.Add(this);
    }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private set; }

    public bool IsPlaying => !killed && (owner is null || (!owner.IsDestroyed && owner.Interruptions == ownerInterruptions));

    private bool Backward => loopMode == LoopMode.BackAndForth && pass % 2 == 1;

    /// <summary>Makes room for that many sequences; a starting size, not a limit. Tweens live inside their sequences.</summary>
    public static void SetCapacity(int tweens, int sequences) => Playing.EnsureCapacity(Math.Max(tweens, sequences));

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween from the start of whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween) => Add(new Step(at, tween.Duration, tween, null));

    public Sequence Pause(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Call(Action? callback) => CallAt(lastAppendedAt = Duration, callback);

    public Sequence CallAt(float at, Action? callback) => Add(new Step(at, 0, null, callback));

    /// <summary>A restart puts every tween back to its start value of the first pass. Callbacks run on forward passes only.</summary>
    public Sequence Loop(int count = Endless, LoopMode mode = LoopMode.Restart)
    {
        (passes, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Adds to what is called after the last pass.</summary>
    public Sequence OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>
    /// Stops the sequence. With <paramref name="complete"/> it first jumps to the end of its pass and calls back;
    /// that also works from the owner's disable and destroy hooks.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed)
            return;
        killed = true;
        if (!complete)
            return;
        PlayPassTo(Duration, evenIfStopped: true);
        Log.Guard(onComplete);
    }

    internal static void AdvanceAll()
    {
        Playing.RemoveAll(static sequence => sequence.killed = !sequence.IsPlaying);
        if (Time.Delta == 0)
            return;
        for (var i = 0; i < Playing.Count; i++)
        {
            if (Playing[i] is { IsPlaying: true } sequence && sequence.bornInFrame < Time.FrameCount)
                sequence.Advance(Time.Delta);
        }
    }

    /// <summary>Game seconds until a sequence next changes something: zero while a tween of one is under way.</summary>
    internal static double NextDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var sequence in Playing)
        {
            if (sequence.IsPlaying)
                soonest = Math.Min(soonest, sequence.bornInFrame < Time.FrameCount ? sequence.UntilNextStep() : 0);
        }
        return soonest;
    }

    private float UntilNextStep()
    {
        if (Backward)
            return 0;
        var next = Duration - time;
        foreach (var step in steps)
        {
            if (!step.Done)
                next = Math.Min(next, step.Start - time);
        }
        return Math.Max(next, 0);
    }

    private Sequence Add(Step step)
    {
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, step.Start + step.Length);
        return this;
    }

    private void Advance(float delta)
    {
        time += delta;
        while (time >= Duration - Tolerance)
        {
            PlayPassTo(Duration);
            if (!IsPlaying)
                return;
            if (++pass >= passes && passes != Endless)
            {
                killed = true;
                Log.Guard(onComplete);
                return;
            }
            time = Duration > Tolerance ? time - Duration : 0;
            BeginNextPass();
            if (Duration <= Tolerance)
                return;
        }
        PlayPassTo(Math.Max(time, 0));
    }

    private void BeginNextPass()
    {
        // Last to first, so that the earliest tween of a value has the last word.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Done = false;
            if (loopMode == LoopMode.Restart && steps[i].Tween is { } tween)
                Log.Guard(tween, static played => played.Rewind());
        }
    }

    private void PlayPassTo(float passTime, bool evenIfStopped = false)
    {
        var backward = Backward;
        var now = backward ? Duration - passTime : passTime;
        for (var i = 0; i < steps.Count && (evenIfStopped || IsPlaying); i++)
        {
            var step = steps[backward ? steps.Count - 1 - i : i];
            var end = step.Start + step.Length;
            if (step.Done || (backward ? now > end + Tolerance : now < step.Start - Tolerance))
                continue;
            step.Done = backward ? now <= step.Start + Tolerance : now >= end - Tolerance;
            var progress = step.Done ? (backward ? 0 : 1) : (now - step.Start) / step.Length;
            if (step.Tween is { } tween)
                Log.Guard((tween, progress), static state => state.tween.Show(state.progress));
            else if (!backward)
                Log.Guard(step.Callback);
        }
    }

    private sealed record Step(float Start, float Length, Tween? Tween, Action? Callback)
    {
        public bool Done { get; set; }
    }
}
