/*
 * Shows the chest's progress as a slider with a "current/maximum" text. Enabling it loads the
 * stored progress; the animations then run from the value on display to NextProgress. Every change
 * of value goes through ShowValue, which keeps slider and text in step.
 */
using corvenna.game.gameplay;

namespace corvenna.ui;

/// <summary>The chest's progress, on a slider's object.</summary>
public sealed class FinishScreenProgressBar : Component
{
    private const int StarCount = 10;
    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenStars = 0.05f;

    private readonly Slider progressBar;
    private readonly Label mCountText;
    private Sequence? seq;
    private int mMaxVal;

    public FinishScreenProgressBar()
    {
        progressBar = Object.Get<Slider>() ?? throw new InvalidOperationException("The chest's bar needs a slider.");
        mCountText = Object.Text("Count", Styles.Counter, 0, 0).Stretch(4);
    }

    /// <summary>Throws the level's stars into the bar, which fills as they land.</summary>
    public void AnimateProgressV2(Action? completeCallback)
    {
        // A routine still waiting for its stars would start a second fill later, so it is stopped
        // along with the running tween.
        StopAllRoutines();
        seq?.Kill();
        StartRoutine(ReceiveStars(completeCallback));
    }

    /// <summary>Fills the bar without any stars.</summary>
    public void AnimateProgress(Action? completeCallback) => Fill(FlightSeconds, completeCallback);

    public void Reset() => ShowValue(0);

    public void UpdateCountText(int cur) => mCountText.Text = FormattableString.Invariant($"{cur}/{mMaxVal}");

    protected override void OnEnable()
    {
        // The maximum is set before the value, because the text written by ShowValue includes it.
        progressBar.MaxValue = mMaxVal = GlobalGameData.curProgressData.MaxValue;
        ShowValue(GlobalGameData.curProgressData.CurProgress);
    }

    private IEnumerator ReceiveStars(Action? completeCallback)
    {
        var total = FlyingObjectsEmitter.Throw(StarCount, ThrowObjectType.Star, StarsScoreText.GetText().Object.WorldPosition,
            Object.WorldPosition, FlightSeconds, Ease.InSine, null, null, 1, -1, null, null, true, SecondsBetweenStars);
        StarsScoreText.AnimateDecrease(total);
        // The bar waits out one flight, then fills over what is left of the throw, so that both
        // end together.
        yield return Wait.Seconds(FlightSeconds);
        Fill(total - FlightSeconds, completeCallback);
    }

    /// <summary>
    /// NextProgress is read here, when the filling starts, and not when the stars are thrown.
    /// </summary>
    private void Fill(float seconds, Action? complete) => Animate(ref seq)
        .Append(Tween.Float(progressBar.Value, GlobalGameData.curProgressData.NextProgress, seconds, ShowValue))
        .OnComplete(complete);

    private void ShowValue(float value)
    {
        progressBar.Value = value;
        // Reads the value back from the slider, so the text shows what the slider holds; 12.4 is
        // written as 12.
        UpdateCountText((int)MathF.Round(progressBar.Value));
    }
}
