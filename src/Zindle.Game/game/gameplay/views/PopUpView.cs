namespace corvenna.game.gameplay;

/// <summary>A marker that pops in from nothing and shrinks away again.</summary>
public abstract class PopUpView : Component
{
    private const float ShowSecs = 0.3f;
    private const float HideSecs = 0.2f;

    private Sequence? mSeq;

    public virtual void Hide(Action? complete = null) =>
        Animate(ref mSeq).Append(Object.ScaleTo(0, HideSecs, Ease.InSine)).OnComplete(complete).OnComplete(() => Object.Active = false);

    protected Sequence PopIn() => PopIn(Vector2.One);

    protected Sequence PopIn(Vector2 scale) => Appear().Append(Object.ScaleTo(scale, ShowSecs, Ease.OutBack));

    /// <summary>Switches the object on at scale 0 and returns the sequence that is to grow it.</summary>
    protected Sequence Appear()
    {
        Object.Active = true;
        Object.Scale = 0;
        return Animate(ref mSeq);
    }
}
