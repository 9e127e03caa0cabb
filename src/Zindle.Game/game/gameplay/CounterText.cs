namespace corvenna.game.gameplay;

/// <summary>A number of the top bar, on a dark pill with its icon over the left end.</summary>
public abstract class CounterText : Component
{
    private const float Width = 260;
    private const float Height = 92;

    private protected Sequence? seq;

    protected CounterText(string iconArt)
    {
        Object.Sized(Width, Height);
        Object.Plate("pill").Stretch();
        text = Object.Child("Text").Stretch(78, 8, 22, 6).Add(() => new GlowText(Styles.Counter with { Size = 56 }));
        icon = Object.Icon(iconArt, 116).At(Anchor.Left, 20, 2);
    }

    protected GlowText text { get; }
    protected Image icon { get; }

    /// <summary>Runs the shown number to zero; the game state keeps its own.</summary>
    protected void animateDecrease(int from, float duration) => Animate(ref seq).Append(Count(from, 0, duration));

    protected Tween Count(int from, int to, float duration) => Tween.Int(from, to, duration, Show).OnUpdate(text.GlowAnim);

    protected abstract void Show(int value);
}
