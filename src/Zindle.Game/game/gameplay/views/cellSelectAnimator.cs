/*
 * Pulses its object's scale from 0.9 to 1 and back, 0.7 seconds a beat, started afresh on
 * enabling.
 */
namespace corvenna.game.gameplay;

/// <summary>Makes the selection frame throb.</summary>
public sealed class cellSelectAnimator : Component
{
    private const float RestScale = 0.9f;

    private Sequence? seq;

    protected override void OnEnable()
    {
        // The loop ends on this scale too, so it repeats without a jump.
        Object.Scale = RestScale;
        Animate(ref seq).Append(Object.ScaleTo(1, 0.2f, Ease.InCubic)).Append(Object.ScaleTo(RestScale, 0.5f, Ease.Linear)).Loop();
    }
}
