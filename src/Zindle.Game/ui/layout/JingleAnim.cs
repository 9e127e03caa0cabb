/*
 * Starts a looping sequence whenever it is enabled: a five-second wait, then four swings to
 * alternating sides, each returning to upright before the next.
 */
namespace corvenna.ui;

/// <summary>Shakes its object like a small bell, every few seconds.</summary>
public sealed class JingleAnim : Component
{
    private const float Angle = 3.5f;
    private const float SwingSeconds = 0.05f;

    private Sequence? mSeq;

    protected override void OnEnable()
    {
        // Begins upright, whatever tilt an interrupted swing left.
        Object.Rotation = 0;
        var jingle = Animate(ref mSeq).Pause(5).Loop();
        foreach (var side in new[] { -Angle, Angle, -Angle, Angle })
            jingle.Append(Object.RotateTo(side, SwingSeconds, Ease.InQuad)).Append(Object.RotateTo(0, SwingSeconds, Ease.OutQuad));
    }
}
