namespace corvenna;

/// <summary>A stripe of light that sweeps across a button, corner to corner.</summary>
public sealed class BoosterBtnBlickAnim : Component
{
    private const float duration = 0.5f;

    private readonly Vector2 edgeSize;
    private readonly Vector2 middleSize;
    private readonly Vector2 corner;
    private Sequence? mSeq;

    public BoosterBtnBlickAnim(float buttonSide)
    {
        edgeSize = new Vector2(0.1f, 0.5f) * buttonSide;
        middleSize = new Vector2(0.28f, 1.5f) * buttonSide;
        corner = new Vector2(0.5f, -0.5f) * buttonSide;
        Object.Rotation = -45;
        Object.Add(() => new Image { Color = Color.White.WithAlpha(0.75f) });
    }

    public void StartAnim()
    {
        Object.Active = true;
        (Object.SizeDelta, Object.Position) = (edgeSize, -corner);
        Animate(ref mSeq)
            .Append(Object.ResizeTo(middleSize, duration, Ease.OutExpo)).Join(Object.MoveTo(Vector2.Zero, duration, Ease.InSine))
            .Append(Object.ResizeTo(edgeSize, duration, Ease.InExpo)).Join(Object.MoveTo(corner, duration, Ease.OutSine))
            .OnComplete(() => Object.Active = false);
    }

    public void Kill() => mSeq?.Kill();

    // A sweep that was cut short must not stay painted on the button.
    protected override void OnDisable() => Object.SizeDelta = Vector2.Zero;
}
