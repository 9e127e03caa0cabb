namespace Zindle.Engine;

/// <summary>A bar: <see cref="Fill"/> covers the share of its parent that the value has reached.</summary>
public sealed class Slider : Component, ILayout
{
    private float current;
    private float minValue;
    private float maxValue = 1;
    private bool fromRight;

    public Slider(Image fill)
    {
        (Fill = fill).Object.Stretch();
        ShowValue();
    }

    /// <summary>A filled image is cut at the value; any other is stretched up to it.</summary>
    public Image Fill { get; }

    /// <summary>The bar fills from its right end, as it does where texts run from the right.</summary>
    public bool FromRight
    {
        get => fromRight;
        set
        {
            fromRight = value;
            ShowValue();
        }
    }

    // Each shows at once: a frame drawn before the next layout, such as a scene's first, must not show a stale bar.
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            ShowValue();
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            ShowValue();
        }
    }

    public float Value
    {
        get => Math.Min(Math.Max(current, MinValue), MaxValue);
        set
        {
            current = value;
            ShowValue();
        }
    }

    public Tween SlideTo(float value, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => Value, value, duration, now => Value = now).Eased(ease);

    // Again in the layout, for a fill whose type has changed since.
    void ILayout.Arrange() => ShowValue();

    private void ShowValue()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        var cut = Fill.Type == ImageType.Filled;
        // A bar whose range was narrowed to keep its round ends whole still shows its share of the full length.
        var reach = cut ? Math.Min(MaxValue, 1) : share;
        (Fill.Object.AnchorMin, Fill.Object.AnchorMax) = FromRight ? (new Vector2(1 - reach, 0), Vector2.One) : (Vector2.Zero, new Vector2(reach, 1));
        Fill.FillAmount = cut ? share : 1;
        Fill.FillShape = FromRight ? FillShape.RightToLeft : FillShape.LeftToRight;
    }
}
