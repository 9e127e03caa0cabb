/*
 * Animates a pointing hand as one sequence: fade in while moving to the first point, tap, move to
 * the second, tap, fade out while leaving. StartAnimSingle plays it once with callbacks and then
 * deactivates the object; StartAnim loops it. One run lasts 3.2 seconds: three moves of 0.5 and
 * two taps of 0.85.
 */
namespace corvenna.game;

/// <summary>A hand that comes in, taps two points of the screen and leaves.</summary>
public sealed class TutorHand : Component
{
    private const float MoveSecs = 0.5f;
    private const float HoverSecs = 0.1f;
    private const float PressSecs = 0.25f;
    private const float ReleaseSecs = 0.5f;
    private const float PressedScale = 0.6f;

    /// <summary>
    /// The pivot lies here, so the hand's position means the fingertip, and the hand shrinks
    /// towards the tapped point when it presses.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.27f, 0.89f);
    private static readonly Vector2 startpos = new(-80, -460);
    private static readonly Vector2 endpos = new(360, -460);

    private readonly Image img;
    private Sequence? mSeq;

    public TutorHand() => img = Object.Sized(290).PivotAt(Fingertip).Add(() => new Image { Sprite = Kit.Art("hand") });

    public void StartAnimSingle(Vector2 cell0Pos, Vector2 cell1Pos, Action? onCell0ClickCallback, Action? onCell1ClickCallback) =>
        TapBoth(cell0Pos, cell1Pos, onCell0ClickCallback, onCell1ClickCallback).OnComplete(HideImmediate);

    /// <summary>Taps the two points over and over.</summary>
    public void StartAnim(Vector2 cell0Pos, Vector2 cell1Pos) => TapBoth(cell0Pos, cell1Pos, null, null).Loop();

    /// <summary>
    /// Takes over the field that holds the running gesture, and deactivates the object only once
    /// the fade is over.
    /// </summary>
    public void HideAnim() => Animate(ref mSeq).Append(img.FadeTo(0, MoveSecs, Ease.Linear)).OnComplete(HideImmediate);

    public void HideImmediate() => Object.Active = false;

    private Sequence TapBoth(Vector2 first, Vector2 second, Action? onFirst, Action? onSecond)
    {
        // Needed because the previous run may have ended in HideImmediate, which switches the
        // object off.
        Object.Active = true;
        (Object.Position, Object.Scale, img.Alpha) = (startpos, 1, 0);
        var gesture = Animate(ref mSeq)
            .Append(Object.MoveOnScreenTo(first, MoveSecs, Ease.OutSine))
            .Join(img.FadeTo(1, MoveSecs, Ease.Linear));
        Tap(gesture, onFirst).Append(Object.MoveOnScreenTo(second, MoveSecs, Ease.OutSine));
        return Tap(gesture, onSecond).Append(Object.MoveTo(endpos, MoveSecs, Ease.OutSine)).Join(img.FadeTo(0, MoveSecs, Ease.Linear));
    }

    /// <summary>
    /// The callback fires when the hand is fully pressed, before it lifts: 0.85 seconds into the
    /// gesture for the first point and 2.2 for the second.
    /// </summary>
    private Sequence Tap(Sequence gesture, Action? onTap) => gesture
        .Pause(HoverSecs)
        .Append(Object.ScaleTo(PressedScale, PressSecs, Ease.Linear))
        .Call(onTap)
        .Append(Object.ScaleTo(1, ReleaseSecs, Ease.OutSine));
}
