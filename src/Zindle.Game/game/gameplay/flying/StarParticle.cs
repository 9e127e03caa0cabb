/*
 * Runs an endless cycle of two seconds growing and two seconds fading, in which the end of each
 * round calls StartAnim again.
 */
namespace corvenna;

/// <summary>A star that grows and fades, again and again, each time somewhere else.</summary>
public sealed class StarParticle : Component
{
    private const float PhaseSecs = 2;

    private readonly Image mImg;
    private Sequence? mSeq;

    public StarParticle() => mImg = Object.Sized(96).Add(() => new Image { Sprite = Kit.Art("sparkle") });

    /// <summary>
    /// The size is handed on from round to round, so a rectangle resized later has no effect until
    /// someone calls this anew.
    /// </summary>
    public void StartAnim(Vector2Int rectSize)
    {
        Object.Active = true;
        (Object.Scale, mImg.Alpha) = (0, 1);
        Object.Position = new Vector2(Within(rectSize.X), Within(rectSize.Y));
        Animate(ref mSeq)
            .Append(Object.ScaleTo(Dice.Range(5, 11) / 10f, PhaseSecs, Ease.Linear))
            .Append(mImg.FadeTo(0, PhaseSecs, Ease.Linear))
            .OnComplete(() => StartAnim(rectSize));

        static int Within(int length) => Dice.Range(-length / 2, length / 2 + 1);
    }
}
