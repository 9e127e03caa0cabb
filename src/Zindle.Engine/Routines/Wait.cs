namespace Zindle.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (one frame), another iterator (run in place)
/// or a running <see cref="Routine"/>. A wait that is already over costs no frame.
/// </summary>
public abstract class Wait
{
    public static readonly Wait EndOfFrame = new FrameEnd();

    /// <summary>Game seconds; at least one frame. The wait holds no state, so a loop can keep one in a field.</summary>
    public static Wait Seconds(float seconds) => new Duration(seconds);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Calls <paramref name="start"/> at once and waits until it has called the callback that it was given.</summary>
    public static Wait For(Action<Action> start) => For<bool>(done => start(() => done(true)));

    /// <summary>The same for a callback with a value, which <see cref="Answer{T}.Result"/> then holds.</summary>
    public static Answer<T> For<T>(Action<Action<T>> start)
    {
        var answer = new Answer<T>();
        start(answer.Set);
        return answer;
    }

    public abstract bool IsOver { get; }

    internal virtual bool IsAnswer => false;

    internal sealed class Duration(float length) : Wait
    {
        public float Length => length;
        public override bool IsOver => false;
    }

    private sealed class FrameEnd : Wait
    {
        public override bool IsOver => false;
    }

    internal sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsOver => holds();
    }
}

/// <summary>A wait for a callback's value. Only the first call counts.</summary>
public sealed class Answer<T> : Wait
{
    private bool answered;

    public T Result { get; private set; } = default!;
    public override bool IsOver => answered;

    internal override bool IsAnswer => true;

    public void Set(T value)
    {
        if (!answered)
            (answered, Result) = (true, value);
    }
}
