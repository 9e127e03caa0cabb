namespace Zindle.Engine;

/// <summary>
/// One change over game time. It does nothing until a <see cref="Sequence"/> plays it, and reads its start
/// value only when it begins. <see cref="Tweens"/> makes the usual ones.
/// </summary>
/// <param name="duration">Seconds.</param>
/// <param name="begin">Reads the start value and returns what shows a given eased share of the change.</param>
public sealed class Tween(float duration, Func<Action<float>> begin)
{
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private Action<float>? show;
    private Action? onUpdate;

    public float Duration { get; } = Math.Max(duration, 0);

    public static Tween Float(Func<float> from, float to, float duration, Action<float> set) => new(duration, () =>
    {
        var start = from();
        return share => set(share == 1 ? to : start + (to - start) * share);
    });

    public static Tween Float(float from, float to, float duration, Action<float> set) => Float(() => from, to, duration, set);

    /// <summary>Counts in whole numbers, rounded to the nearest.</summary>
    public static Tween Int(Func<int> from, int to, float duration, Action<int> set) =>
        Float(() => from(), to, duration, value => set(value == to ? to : (int)MathF.Round(value)));

    public static Tween Int(int from, int to, float duration, Action<int> set) => Int(() => from, to, duration, set);

    public static Tween Vector(Func<Vector2> from, Vector2 to, float duration, Action<Vector2> set) => new(duration, () =>
    {
        var start = from();
        return share => set(share == 1 ? to : start + (to - start) * share);
    });

    public Tween Eased(Ease easing, float overshootOfBack = Easing.DefaultOvershoot)
    {
        (ease, overshoot) = (easing, overshootOfBack);
        return this;
    }

    /// <summary>Called after every step, the last one included.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate = callback;
        return this;
    }

    internal void Rewind() => show?.Invoke(0);

    internal void Show(float progress)
    {
        (show ??= begin())(ease.At(progress, overshoot));
        onUpdate?.Invoke();
    }
}
