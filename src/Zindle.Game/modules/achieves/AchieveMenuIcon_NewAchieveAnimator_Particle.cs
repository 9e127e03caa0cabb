/*
 * Plays one three-second animation from OnEnable, then deactivates its own object, so that the
 * next activation plays it again.
 */
namespace corvenna.modules.achieves;

/// <summary>Grows, turns once and shrinks away whenever it is switched on.</summary>
public sealed class AchieveMenuIcon_NewAchieveAnimator_Particle : Component
{
    private const float ScaleSeconds = 1;
    private const float TurnSeconds = 3;

    private Sequence? mSeq;

    public void KillSeq() => mSeq?.Kill();

    protected override void OnEnable() => StartAnim();

    private void StartAnim()
    {
        (Object.Rotation, Object.Scale) = (0, 0);
        // Growth and turn start together; the shrinking is inserted at 3 - 1 = 2 seconds, so it
        // ends with the turn.
        Animate(ref mSeq)
            .Append(Object.ScaleTo(1, ScaleSeconds, Ease.Linear))
            .Join(Object.RotateBy(360, TurnSeconds, Ease.Linear))
            .Insert(TurnSeconds - ScaleSeconds, Object.ScaleTo(0, ScaleSeconds, Ease.Linear))
            .OnComplete(() => Object.Active = false);
    }
}
