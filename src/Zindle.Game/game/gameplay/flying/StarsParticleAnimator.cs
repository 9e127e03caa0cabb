/*
 * Owns a few StarParticle children and, whenever it is enabled, hides them and starts them one
 * second apart; from then on each star repeats by itself.
 */
namespace corvenna;

/// <summary>Twinkling stars all over its object's rectangle.</summary>
public sealed class StarsParticleAnimator : Component
{
    /// <summary>
    /// Four stars one second apart fill a star's cycle of four seconds, so their starts stay evenly
    /// spread.
    /// </summary>
    private const int StarsCount = 4;

    private static readonly Wait Gap = Wait.Seconds(1);

    private readonly List<StarParticle> m_Stars;

    public StarsParticleAnimator() => m_Stars = [.. Enumerable.Range(0, StarsCount).Select(_ => Object.Child<StarParticle>())];

    protected override void OnEnable()
    {
        foreach (var particle in m_Stars)
            particle.Object.Active = false;
        StartRoutine(StartOneByOne());
    }

    private IEnumerator StartOneByOne()
    {
        foreach (var particle in m_Stars)
        {
            particle.StartAnim(new Vector2Int((int)MathF.Round(Object.Width), (int)MathF.Round(Object.Height)));
            yield return Gap;
        }
    }
}
