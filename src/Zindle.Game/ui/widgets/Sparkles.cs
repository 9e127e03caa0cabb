namespace corvenna.ui;

/// <summary>Sparkles that twinkle around the edge of their object, leaving its middle clear.</summary>
public sealed class Sparkles : Component
{
    private const int Count = 9;
    private const float TwinkleSeconds = 1;
    private const float Stagger = 0.17f;

    private readonly SceneObject[] sparkles = new SceneObject[Count];
    private Sequence? seq;

    public Sparkles()
    {
        for (var i = 0; i < Count; i++)
        {
            // Four ninths of a turn apart, so that each lights up far from the one before.
            var (sin, cos) = float.SinCosPi(0.3f + 8f * i / Count);
            var reach = 0.5f - i % 3 * 0.06f;
            sparkles[i] = Object.Icon("sparkle", 60 + i % 4 * 16).At(cos * reach * Object.Width, sin * reach * Object.Height).Object;
        }
    }

    protected override void OnEnable()
    {
        var twinkle = Animate(ref seq).Loop();
        foreach (var (i, sparkle) in sparkles.Index())
        {
            sparkle.Scale = 0;
            var swell = Tween.Float(0, 1, TwinkleSeconds, share => sparkle.Scale = float.SinPi(share));
            twinkle.Insert(i * Stagger, swell.Eased(Ease.Linear));
        }
    }
}
