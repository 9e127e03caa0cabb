/*
 * Moves a tilted white stripe over a button in two legs: it grows on its way to the centre and
 * shrinks again on its way to the opposite corner. The constructor derives the sizes and positions
 * from the button's side, and StartAnim plays them and hides the stripe at the end.
 */
namespace corvenna;

/// <summary>A stripe of light that sweeps across a button, corner to corner.</summary>
public sealed class BoosterBtnBlickAnim : Component
{
    /// <summary>
    /// Seconds for one leg, so a whole sweep takes 1 second.
    /// </summary>
    private const float duration = 0.5f;

    private readonly Vector2 startSizeDelta, middleSizeDelta, endSizeDelta;
    private readonly Vector2 startAnchorPos, middleAnchorPos, endAnchorPos;
    private Sequence? mSeq;

    public BoosterBtnBlickAnim(float buttonSide)
    {
        startSizeDelta = endSizeDelta = new Vector2(0.1f, 0.5f) * buttonSide;
        middleSizeDelta = new Vector2(0.28f, 1.5f) * buttonSide;
        // For a side of 156 the stripe travels from (-78, 78) through the centre to (78, -78).
        var corner = new Vector2(0.5f, -0.5f) * buttonSide;
        (startAnchorPos, middleAnchorPos, endAnchorPos) = (-corner, Vector2.Zero, corner);
        Object.Rotation = -45;
        Object.Add(() => new Image { Color = Color.White.WithAlpha(0.75f) });
    }

    public void StartAnim()
    {
        // An earlier sweep may have left the stripe hidden, at the far corner or with no size, so
        // all three are set again.
        Object.Active = true;
        (Object.SizeDelta, Object.Position) = (startSizeDelta, startAnchorPos);
        Animate(ref mSeq)
            .Append(Object.ResizeTo(middleSizeDelta, duration, Ease.OutExpo)).Join(Object.MoveTo(middleAnchorPos, duration, Ease.InSine))
            .Append(Object.ResizeTo(endSizeDelta, duration, Ease.InExpo)).Join(Object.MoveTo(endAnchorPos, duration, Ease.OutSine))
            .OnComplete(() => Object.Active = false);
    }

    public void Kill() => mSeq?.Kill();

    // A sweep that was cut short must not stay painted on the button.
    protected override void OnDisable() => Object.SizeDelta = Vector2.Zero;
}
