/*
 * Plays a burst of stars and confetti. The constructor makes all the pieces once, OnEnable shrinks
 * them to nothing, and Play runs one sequence that grows the stars and moves the confetti. No
 * piece keeps a speed or state of its own: PlaceConfetti works out its place from its index and
 * the elapsed time. Enable the object before calling Play, since enabling resets the scales.
 */
namespace corvenna.ui;

/// <summary>Three stars that spring up one after another, and a burst of confetti.</summary>
public sealed class Celebration : Component
{
    private const int ConfettiCount = 44;
    private const float ConfettiSeconds = 2.2f;
    private const float Sinking = 230;
    private const float GoldenShare = 0.618034f;

    private static readonly Color[] ConfettiColors =
        [Palette.Gold, Palette.Red, Palette.Green, Color.Hex(0x4aa8f0), Color.Hex(0xff8fb8), Color.Hex(0xa66be0)];

    private readonly SceneObject[] stars;
    private readonly SceneObject[] confetti = new SceneObject[ConfettiCount];
    private Sequence? seq;

    public Celebration()
    {
        stars = [Star(-205, -22, 190, 16), Star(205, -22, 190, -16), Star(0, 22, 250, 0)];
        Object.Sparkles(820, 260);
        for (var i = 0; i < ConfettiCount; i++)
        {
            var color = ConfettiColors[i % ConfettiColors.Length];
            // The widths cycle through 20, 26 and 32.
            confetti[i] = Object.Child("Confetti").Sized(20 + i % 3 * 6, 34);
            confetti[i].Add(() => new Image { Color = color, CornerRadius = 6 });
        }
    }

    public void Play()
    {
        var show = Animate(ref seq);
        // The array order sets the timing: left at 0.25 s, right at 0.40 s and the larger middle
        // star at 0.55 s.
        foreach (var (i, star) in stars.Index())
            show.Insert(0.25f + i * 0.15f, star.ScaleTo(1, 0.35f, Ease.OutBack));
        // Linear from 0 to 2.2 over 2.2 seconds, so the value handed over is the elapsed time.
        // Another easing would distort the flight.
        show.Insert(0.3f, Tween.Float(0, ConfettiSeconds, ConfettiSeconds, PlaceConfetti).Eased(Ease.Linear));
    }

    protected override void OnEnable()
    {
        foreach (var piece in stars.Concat(confetti))
            piece.Scale = 0;
    }

    private SceneObject Star(float x, float y, float side, float tilt)
    {
        var star = Object.Icon("star", side).At(x, y).Object;
        star.Rotation = tilt;
        return star;
    }

    // A fan of pieces thrown upward, slowed by the air; the golden share spreads their speeds evenly without a pattern.
    private void PlaceConfetti(float seconds)
    {
        // Climbs quickly and levels off: 0 at the start, about 0.95 after one second.
        var thrown = 1 - MathF.Exp(-3 * seconds);
        var fallen = Sinking * seconds * seconds;
        for (var i = 0; i < ConfettiCount; i++)
        {
            // The fraction is at least 0 and below 1: 0, 0.618, 0.236 for the first three pieces.
            // Reach therefore runs from 220 to just under 640.
            var luck = i * GoldenShare % 1;
            // The angle is in half turns, from about 2 to 178 degrees, so each piece starts
            // upward.
            var (sin, cos) = float.SinCosPi((i + 0.5f) / ConfettiCount);
            var reach = 220 + 420 * luck;
            confetti[i].Position = new Vector2(cos, sin) * reach * thrown - new Vector2(0, fallen);
            confetti[i].Rotation = (luck - 0.5f) * 900 * seconds + i * 40;
            // Stays at 1 until 1.7 s, then shrinks to 0 at 2.2 s, so nothing is left on screen.
            confetti[i].Scale = Math.Min(1, 2 * (ConfettiSeconds - seconds));
        }
    }
}
