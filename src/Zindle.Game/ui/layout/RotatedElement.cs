/*
 * Restarts an endless turn from zero rotation whenever it is enabled; the linear ease keeps the
 * speed even across loops.
 */
namespace corvenna.ui;

public sealed class RotatedElement : Component
{
    private Sequence? seq;

    /// <summary>Seconds per turn.</summary>
    public float m_Duration { get; init; } = 5;

    protected override void OnEnable()
    {
        Object.Rotation = 0;
        Animate(ref seq).Append(Object.RotateBy(360, m_Duration, Ease.Linear)).Loop();
    }
}
