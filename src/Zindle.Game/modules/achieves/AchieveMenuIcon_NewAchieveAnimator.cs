/*
 * Runs one routine that switches three hidden sparkles on in turn, 1.5 seconds apart, without end;
 * each sparkle plays and hides itself. Animate starts the routine afresh and ResetAnimator ends
 * it.
 */
namespace corvenna.modules.achieves;

/// <summary>Sparkles that light up around the achievements button, one after another.</summary>
public sealed class AchieveMenuIcon_NewAchieveAnimator : Component
{
    /// <summary>
    /// A sparkle's turn comes round every 3 × 1.5 = 4.5 seconds, longer than its 3-second
    /// animation, so it is off again by then and switching it on replays it.
    /// </summary>
    private static readonly Wait Gap = Wait.Seconds(1.5f);

    private readonly SceneObject[] m_Particles;

    public AchieveMenuIcon_NewAchieveAnimator() => m_Particles = [Sparkle(-62, 66, 96), Sparkle(66, -40, 80), Sparkle(-58, -38, 68)];

    public void ResetAnimator()
    {
        StopAllRoutines();
        foreach (var particle in m_Particles)
            particle.Active = false;
    }

    public void Animate()
    {
        // Without this a second call would leave two loops running side by side.
        ResetAnimator();
        StartRoutine(Loop());
    }

    private SceneObject Sparkle(float x, float y, float side) =>
        Object.Icon("sparkle", side).At(x, y).Object.Hidden().With<AchieveMenuIcon_NewAchieveAnimator_Particle>();

    private IEnumerator Loop()
    {
        yield return null;
        for (var i = 0; ; i = (i + 1) % m_Particles.Length)
        {
            m_Particles[i].Active = true;
            yield return Gap;
        }
    }
}
