/*
 * Shows the remaining time as minutes and seconds, and can pulse a gold highlight for a tutorial.
 * Timer events, OnEnable and Show all go through updateTimer, which keeps the seconds in
 * mTimerSecs as the start value for AnimateDecrease. The static members work only once OnCreate
 * has set instance.
 */
namespace corvenna.game.gameplay;

/// <summary>The level's remaining time in the top bar.</summary>
public sealed class TimerText : CounterText
{
    private const int HighlightCount = 4;

    private static TimerText? instance;

    private readonly Image tutorBackImg;
    private Sequence? mTutorSeq;
    private int mTimerSecs;

    public TimerText() : base("clock")
    {
        tutorBackImg = Object.Child("Highlight").Stretch(-52, -24, -16, -24)
            .Add(() => new Image { Color = Palette.Gold, CornerRadius = 70 });
        tutorBackImg.Hidden().Object.SiblingIndex = 0;
    }

    private static TimerText Live => instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    public static SceneObject GetIcon() => Live.icon.Object;

    public static GlowText GetText() => Live.text;

    public static void AnimateDecrease(float dur) => Live.animateDecrease(Live.mTimerSecs, dur);

    public void StartTutorAnim()
    {
        tutorBackImg.Object.Active = true;
        // Each run starts from transparent, even if the last one was cut off in mid-fade.
        tutorBackImg.Alpha = 0;
        Animate(ref mTutorSeq)
            .Append(tutorBackImg.FadeTo(1, 1, Ease.OutSine))
            .Append(tutorBackImg.FadeTo(0, 1, Ease.InSine))
            .Loop(HighlightCount)
            .OnComplete(HideHighlight);
    }

    protected override void OnCreate()
    {
        instance = this;
        GlobalGameData.OnTimerUpdateEvent += updateTimer;
    }

    protected override void OnEnable() => updateTimer(GlobalGameData.timer);

    /// <summary>
    /// A highlight that was cut short here would otherwise still be active at the next enable.
    /// </summary>
    protected override void OnDisable() => HideHighlight();

    protected override void OnDestroy() => GlobalGameData.OnTimerUpdateEvent -= updateTimer;

    protected override void Show(int value) => updateTimer(value);

    private void updateTimer(int secs)
    {
        // 125 seconds become 2:05, as only the seconds are padded to two digits.
        var time = TimeSpan.FromSeconds(mTimerSecs = secs);
        text.SetText(FormattableString.Invariant($"{time.Minutes:D1}:{time.Seconds:D2}"));
    }

    private void HideHighlight() => tutorBackImg.Object.Active = false;
}
