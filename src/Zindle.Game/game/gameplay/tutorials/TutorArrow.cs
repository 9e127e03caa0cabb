/*
 * Pops in at a given place and then moves its inner icon back and forth, so the object's own
 * position stays fixed and the nudge follows its rotation.
 */
namespace corvenna.game.gameplay;

/// <summary>An arrow that keeps nudging toward its object's position.</summary>
public sealed class TutorArrow : PopUpView
{
    private const float DrawnBack = -60;

    private readonly SceneObject imgRt;
    private Sequence? mIdleSeq;

    public TutorArrow() => imgRt = Object.Icon("arrow", 170).Object.PivotAt(Anchor.Top);

    public void ShowArrow(Vector2 anchoredPos, Vector2 shiftPos, Vector2 scale, float rotation, Action? complete = null)
    {
        // The nudge loops without end, so it has to stop before the icon is drawn back for a new
        // start.
        mIdleSeq?.Kill();
        (Object.LocalPosition, Object.Rotation, imgRt.Y) = (anchoredPos + shiftPos, rotation, DrawnBack);
        PopIn(scale)
            .OnComplete(complete)
            .OnComplete(() => Animate(ref mIdleSeq).Append(imgRt.MoveYTo(0, 0.5f, Ease.InCubic)).Loop(mode: LoopMode.BackAndForth));
    }

    public void HideArrow(Action? complete = null)
    {
        mIdleSeq?.Kill();
        Hide(complete);
    }
}
