/*
 * Pulses a cross for as long as its object is switched on, restarting from half size and
 * transparent at each switching on.
 */
namespace corvenna.game.gameplay;

/// <summary>The pulsing cross at the end of a refused path.</summary>
public sealed class WrongIcon : Component
{
    private const float PulseSecs = 0.6f;

    private readonly Image mImg;
    private Sequence? mSeq;

    public WrongIcon() => mImg = Object.Sized(130).Add(() => new Image { Sprite = Kit.Art("cross") });

    protected override void OnEnable()
    {
        (Object.Scale, mImg.Alpha) = (0.5f, 0);
        // Played back and forth, the 0.6 s growth also serves as the shrinking, so a full pulse
        // takes 1.2 s.
        Animate(ref mSeq)
            .Append(Object.ScaleTo(1, PulseSecs, Ease.OutSine))
            .Join(mImg.FadeTo(1, PulseSecs, Ease.OutSine))
            .Loop(mode: LoopMode.BackAndForth);
    }
}
