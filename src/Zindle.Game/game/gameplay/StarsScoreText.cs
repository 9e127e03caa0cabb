/*
 * Shows the star score and lights the icon when it grows. The static members reach the component
 * through instance, which OnCreate sets, so they throw if called earlier. Score events and
 * OnEnable both end in onStarsScoresChanged, which starts the glow on a rise and then calls Show;
 * mCurVal remembers the number shown last.
 */
using System.Globalization;

namespace corvenna.game.gameplay;

/// <summary>The level's stars in the top bar.</summary>
public sealed class StarsScoreText() : CounterText("star")
{
    private static StarsScoreText? instance;

    private Sequence? mGlowSeq;
    private int mCurVal;

    /// <summary>Where the board's stars fly to.</summary>
    public static Vector2 ThrowPoint => GetIcon().WorldPosition;

    private static StarsScoreText Live => instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    public static SceneObject GetIcon() => Live.icon.Object;

    public static GlowText GetText() => Live.text;

    public static void AnimateIncrease(int endVal, float duration, Action? complete) => Live.animateIncrease(endVal, duration, complete);

    public static void AnimateDecrease(float dur) => Live.animateDecrease(Live.mCurVal, dur);

    protected override void OnCreate()
    {
        instance = this;
        GlobalGameData.OnStarsScoreChangedEvent += onStarsScoresChanged;
    }

    // A new level zeroes the score without an event, and may cut a count short.
    protected override void OnEnable()
    {
        icon.Glow = 0;
        text.Object.Scale = 1;
        onStarsScoresChanged(GlobalGameData.mStarsScore);
    }

    protected override void OnDestroy() => GlobalGameData.OnStarsScoreChangedEvent -= onStarsScoresChanged;

    protected override void Show(int value) => text.SetText((mCurVal = value).ToString(CultureInfo.InvariantCulture));

    private void onStarsScoresChanged(int newVal)
    {
        // Must run before Show, which overwrites mCurVal. A rise from 10 to 12 glows up in 0.1 s
        // and down in 0.5 s; a drop from 12 to 0 only changes the text.
        if (mCurVal < newVal)
            Animate(ref mGlowSeq).Append(GlowIcon(0, 1, 0.1f)).Append(GlowIcon(1, 0, 0.5f));
        Show(newVal);
    }

    private Tween GlowIcon(float from, float to, float duration) =>
        Tween.Float(from, to, duration, glow => icon.Glow = glow).Eased(Ease.Linear);

    /// <summary>
    /// mCurVal is read as the sequence is built, so the count starts from the number last shown,
    /// not from mStarsScore.
    /// </summary>
    private void animateIncrease(int endVal, float duration, Action? complete) => Animate(ref seq)
        .Append(text.Object.ScaleTo(1.2f, 0.3f, Ease.InCubic))
        .Join(Count(mCurVal, endVal, duration))
        .Append(text.Object.ScaleTo(1, 0.2f, Ease.OutCubic))
        .OnComplete(text.GlowAnim)
        .OnComplete(complete);
}
