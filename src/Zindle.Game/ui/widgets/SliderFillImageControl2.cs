namespace corvenna.ui;

/// <summary>A percent bar on a slider's object. A short fill is cut rather than squeezed, so its round end stays whole.</summary>
public class SliderFillImageControl2 : Component
{
    private const float Threshold = 0.1f;
    private const ImageType typeLess = ImageType.Filled;
    private const ImageType typeGreater = ImageType.Sliced;

    private readonly Slider slider;
    private int lastPercent;
    private Sequence? mSeq;

    public SliderFillImageControl2()
    {
        slider = Object.Get<Slider>() ?? throw new InvalidOperationException("A percent bar needs a slider.");
        InitSliderType(0);
    }

    public Label? sliderText { get; init; }

    /// <summary>A value set here shows in the next frame.</summary>
    public int curPercent { get; set; }

    public void SetValue(int percent)
    {
        curPercent = lastPercent = percent;
        sliderText?.Text = FormattableString.Invariant($"{percent}%");
        InitSliderType(percent / 100f);
        slider.Value = percent / 100f;
    }

    public void SetValueImmediate(int percent)
    {
        mSeq?.Kill();
        SetValue(percent);
    }

    /// <summary>A partly filled bar that is sent to 0 runs full first.</summary>
    public void SetValueAnim(int percent, float dur)
    {
        var target = percent == 0 && curPercent is > 0 and < 100 ? 100 : percent;
        Animate(ref mSeq).Append(Tween.Int(curPercent, target, dur, SetValue).Eased(Ease.InOutSine)).OnComplete(() => SetValue(percent));
    }

    protected override void OnFrame()
    {
        if (lastPercent != curPercent)
            SetValue(curPercent);
    }

    private void InitSliderType(float newVal) =>
        (slider.Fill.Type, slider.MaxValue) = newVal < Threshold ? (typeLess, Threshold) : (typeGreater, 1);
}
