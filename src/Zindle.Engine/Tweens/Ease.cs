/*
 * Maps a tween's linear progress to an eased share, by curves that are plain functions without
 * state.
 */
namespace Zindle.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 and OutBack peaks at about 1.1.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased share for <paramref name="t"/> from 0 to 1; exact at both ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => Back(t, overshoot),
        Ease.OutBack => 1 - Back(1 - t, overshoot),
        _ => t,
    };

    /// <summary>
    /// The second half mirrors the first: for power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 by default, so callers must
    /// accept shares outside 0 to 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
