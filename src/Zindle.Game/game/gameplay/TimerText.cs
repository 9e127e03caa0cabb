namespace corvenna.game.gameplay;

// Placeholder
public sealed class TimerText : Component
{
    public static GlowText GetText() => throw new NotImplementedException();
    public static void AnimateDecrease(float dur) { }
    public void StartTutorAnim() { }
}
