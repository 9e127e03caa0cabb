namespace corvenna;

// Placeholder
public sealed class BoosterHintBtn : Component
{
    public void IdleAnim() { }
}
