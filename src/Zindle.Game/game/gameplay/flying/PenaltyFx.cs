/*
 * Shows a loss as a number on a red plate; both move together and fade within half a second, and
 * then the object hides itself until the next call.
 */
namespace corvenna.ui;

/// <summary>A negative number that drifts off a counter, which flashes behind it.</summary>
public sealed class PenaltyFx : Component
{
    private const float FlySecs = 0.5f;

    private static readonly Color backImgStartColor = Palette.Red.WithAlpha(0.8f);
    private static readonly Color backImgEndColor = Palette.Red.WithAlpha(0);

    private readonly Image backImg;
    private readonly Label text;
    private Sequence? mSeq;

    public PenaltyFx()
    {
        Object.Sized(170, 76).Hidden();
        backImg = Object.Child("Back").Stretch().Add(() => new Image { CornerRadius = 38 });
        text = Object.Text("Amount", Styles.Counter, 160, 76);
    }

    /// <summary>
    /// Both are positions, not offsets: with another start, the number still drifts to (0, -120)
    /// unless EndPos is set too.
    /// </summary>
    public Vector2 StartPos { get; init; }
    public Vector2 EndPos { get; init; } = new(0, -120);

    /// <summary>
    /// Pass the loss as a positive number: 30 shows as "-30". Position, text alpha and plate colour
    /// are reset first, because the previous run left them at their end values.
    /// </summary>
    public void AnimateDecrease(int val)
    {
        Object.Active = backImg.Object.Active = true;
        Object.Position = StartPos;
        (text.Text, text.Alpha) = (FormattableString.Invariant($"-{val}"), 1);
        backImg.Color = backImgStartColor;
        Animate(ref mSeq)
            .Append(Object.MoveTo(EndPos, FlySecs, Ease.Linear))
            .Join(text.FadeTo(0, FlySecs, Ease.InQuad))
            .Join(backImg.TintTo(backImgEndColor, FlySecs, Ease.InQuad))
            .OnComplete(() => Object.Active = backImg.Object.Active = false);
    }
}
