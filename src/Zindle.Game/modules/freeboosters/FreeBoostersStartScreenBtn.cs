namespace corvenna.modules.freeboosters;

// Placeholder
public sealed class FreeBoostersStartScreenBtn(KitButton button) : Component
{
    public KitButton Button => button;
}
