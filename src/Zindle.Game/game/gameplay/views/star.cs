namespace corvenna.game.gameplay;

/// <summary>A score star. Its object is one unit wide, so its scale is its size.</summary>
public sealed class star : Pooled<star>
{
    private const float SizeOnBoard = 80;
    private const float SizeAtCounter = 100;
    private const float ShowSecs = 0.5f;
    private const float HideSecs = 0.2f;
    private const float FlightSecs = 0.5f;

    private Sequence? seq;

    public star() => Object.At(Anchor.BottomLeft, 0, 0).Sized(1).Add(() => new Image { Sprite = Kit.Art("star") });

    public void Show(Action? completeCallback)
    {
        Object.Scale = 0;
        Animate(ref seq).Append(Object.ScaleTo(SizeOnBoard, ShowSecs).Eased(Ease.OutBack, 2.5f)).OnComplete(completeCallback);
    }

    public void HideAnim(Action? completeCallback) => Animate(ref seq)
        .Append(Object.ScaleTo(0, HideSecs, Ease.InSine))
        .OnComplete(completeCallback)
        .OnComplete(() => Object.Active = false);

    /// <summary>A star that is destroyed on its way never calls back.</summary>
    public void FlyToScoreStars(Action? complete)
    {
        // Off the board's layer, or it would land behind the counter.
        Object.SetParent(FlyingObjectsEmitter.Container, keepOnScreen: true);
        FlyingObjectsEmitter.ThrowGO(Object, StarsScoreText.ThrowPoint, SizeAtCounter, FlightSecs, Ease.InSine, () =>
        {
            Object.Active = false;
            complete?.Invoke();
        });
    }
}
