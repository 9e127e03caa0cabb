namespace corvenna.game.gameplay;

// Placeholder
public sealed class StarsScoreText : Component
{
    public static Vector2 ThrowPoint => default;
    public static GlowText GetText() => throw new NotImplementedException();
    public static void AnimateIncrease(int endVal, float duration, Action? complete) => complete?.Invoke();
    public static void AnimateDecrease(float dur) { }
}
