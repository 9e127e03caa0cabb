namespace corvenna.modules.achieves;

/// <summary>Grows, turns once and shrinks away whenever it is switched on.</summary>
public sealed class AchieveMenuIcon_NewAchieveAnimator_Particle : Component
{
    private Sequence? mSeq;

    protected override void OnEnable() => StartAnim();

    private void StartAnim()
    {
        (Object.Rotation, Object.Scale) = (0, 0);
        Animate(ref mSeq)
            .Append(Object.ScaleTo(1, 1, Ease.Linear))
            .Join(Object.RotateBy(360, 3, Ease.Linear))
            .Insert(2, Object.ScaleTo(0, 1, Ease.Linear))
            .OnComplete(() => Object.Active = false);
    }
}
