/*
 * Runs two animations in turn on one object's scale: a single entrance swell, and then an endless,
 * gentler pulse that lasts until Hide or the next Show.
 */
namespace corvenna.game.gameplay;

/// <summary>Pops its object in and keeps it pulsing.</summary>
public sealed class TutorSkipBtn : PopUpView
{
    private Sequence? mIdleSeq;

    public void Show(Action? complete = null)
    {
        // The pulse has a sequence of its own, so it must be killed here or it would fight the
        // entrance over the scale.
        mIdleSeq?.Kill();
        Swell(Appear(), 1.2f, 0.3f).OnComplete(complete).OnComplete(() => Swell(Animate(ref mIdleSeq), 1.1f, 0.5f).Loop());
    }

    public override void Hide(Action? complete = null)
    {
        mIdleSeq?.Kill();
        base.Hide(complete);
    }

    private Sequence Swell(Sequence sequence, float scale, float secs) =>
        sequence.Append(Object.ScaleTo(scale, secs, Ease.OutSine)).Append(Object.ScaleTo(1, secs, Ease.InSine));
}
