namespace Zindle.Engine;

/// <summary>A bar: <see cref="Fill"/> covers the share of its parent that the value has reached.</summary>
public sealed class Slider : Component, ILayout
{
    private float current;

    public Slider(Image fill) => (Fill = fill).Object.Stretch();

    /// <summary>A filled image is cut at the value; any other is stretched up to it.</summary>
    public Image Fill { get; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Math.Min(Math.Max(current, MinValue), MaxValue);
        set => current = value;
    }

    public Tween SlideTo(float value, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => Value, value, duration, now => Value = now).Eased(ease);

    void ILayout.Arrange()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        var cut = Fill.Type == ImageType.Filled;
        // A bar whose range was narrowed to keep its round ends whole still shows its share of the full length.
        Fill.Object.AnchorMax = new Vector2(cut ? Math.Min(MaxValue, 1) : share, 1);
        Fill.FillAmount = cut ? share : 1;
    }
}
