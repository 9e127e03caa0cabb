/*
 * Builds tweens that animate one property of a scene object, graphic or image. Each method only
 * packs closures into a Tween: the closure that reads the start runs when the tween first shows,
 * so a tween queued behind another starts from where that one left the object. Methods built on
 * Tween.Float or Tween.Vector land exactly on their target at share 1, while RotateBy, TintTo,
 * Shake and FlyThrough compute their own value from the share. Eased sets the curve and hands back
 * the same tween for chaining.
 */
namespace Zindle.Engine;

/// <summary>Tweens of scene objects and graphics.</summary>
public static class Tweens
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Vector(() => target.Position, position, duration, value => target.Position = value).Eased(ease);

    public static Tween MoveXTo(this SceneObject target, float x, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => target.X, x, duration, value => target.X = value).Eased(ease);

    public static Tween MoveYTo(this SceneObject target, float y, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => target.Y, y, duration, value => target.Y = value).Eased(ease);

    /// <summary>
    /// Start and target are both world positions, so unlike MoveTo it does not depend on the
    /// object's anchors.
    /// </summary>
    public static Tween MoveOnScreenTo(this SceneObject target, Vector2 worldPosition, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Vector(() => target.WorldPosition, worldPosition, duration, value => target.WorldPosition = value).Eased(ease);

    /// <summary>
    /// An uneven scale ends up even: from (2, 1) to 1, only the x share changes.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Ease.OutQuad) =>
        target.ScaleTo(new Vector2(scale), duration, ease);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Vector(() => target.ScaleXY, scale, duration, value => target.ScaleXY = value).Eased(ease);

    public static Tween ResizeTo(this SceneObject target, Vector2 sizeDelta, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Vector(() => target.SizeDelta, sizeDelta, duration, value => target.SizeDelta = value).Eased(ease);

    /// <summary>Turns to the angle by the shorter way.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(
            () => degrees - MathF.IEEERemainder(degrees - target.Rotation, 360), degrees, duration, value => target.Rotation = value)
            .Eased(ease);

    /// <summary>
    /// Turns by the full signed amount, not the shorter way: 720 makes two whole turns.
    /// </summary>
    public static Tween RotateBy(this SceneObject target, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        new Tween(duration, () =>
        {
            // Steps are measured from this one reading and not added up, so the frame rate does
            // not alter the result: from 30, turning by 90, share 0.5 gives 75.
            var start = target.Rotation;
            return share => target.Rotation = start + degrees * share;
        }).Eased(ease);

    /// <summary>Fades the group alpha.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => target.Alpha, alpha, duration, value => target.Alpha = value).Eased(ease);

    /// <summary>
    /// Works on the graphic's own alpha, not on the group alpha of its object.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => target.Alpha, alpha, duration, value => target.Alpha = value).Eased(ease);

    public static Tween TintTo(this Graphic target, Color color, float duration, Ease ease = Ease.OutQuad) => new Tween(duration, () =>
    {
        var start = target.Color;
        return share => target.Color = Color.Lerp(start, color, share);
    }).Eased(ease);

    /// <summary>
    /// Shows only on an image of type Filled. For a slider's fill use Slider.SlideTo, because the
    /// slider writes FillAmount again at each layout.
    /// </summary>
    public static Tween FillTo(this Image target, float amount, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Float(() => target.FillAmount, amount, duration, value => target.FillAmount = value).Eased(ease);

    /// <summary>
    /// Shakes the anchored position, fading out: <paramref name="vibrato"/> swings a second, each roughly opposite
    /// the one before, give or take <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(this SceneObject target, float duration, float strength, int vibrato, float randomness) =>
        new Tween(duration, () =>
        {
            // The product is cut to a whole number, so 10 a second over 0.5 seconds gives 5
            // swings. At least two are needed for one displaced point between the fixed ends.
            var swings = Math.Max(2, (int)(vibrato * duration));
            var points = new Vector2[swings + 1];
            // Both ends are the resting position, so the shake finishes where it began.
            points[0] = points[swings] = target.Position;
            var angle = Dice.Between(0, 360);
            for (var i = 1; i < swings; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                // With 5 swings the inner points lie at 1, 0.8, 0.6 and 0.4 of the strength.
                points[i] = points[0] + new Vector2(cos, sin) * strength * (1 - (i - 1f) / swings);
                angle += 180 + Dice.Between(-randomness, randomness);
            }
            return share =>
            {
                // With 5 swings, share 0.5 gives 2.5: halfway from point 2 to point 3. Share 1
                // would give swing 5 and read past the last point; held at 4, it leaves a lerp of
                // 1, which is the resting position.
                var swing = Math.Min((int)(share * swings), swings - 1);
                target.Position = Vector2.Lerp(points[swing], points[swing + 1], share * swings - swing);
            };
        }).Eased(Ease.Linear);

    /// <summary>Flies from where the object is through the waypoints on the screen, along a curve and at an even pace.</summary>
    public static Tween FlyThrough(this SceneObject target, Vector2[] waypoints, float duration, Ease ease = Ease.OutQuad) =>
        new Tween(duration, () =>
        {
            // The waypoints are copied when the tween begins, so later changes to the array have
            // no effect.
            var path = new CurvedPath([target.WorldPosition, .. waypoints]);
            return share => target.WorldPosition = path.At(share);
        }).Eased(ease);
}
