namespace corvenna;

// Placeholder
public abstract class BoosterBaseBtn : Component
{
    public void EnableBtn(bool enable) { }
}
