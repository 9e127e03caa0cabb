namespace corvenna;

// Placeholder
public sealed class FPSCounterLight : Component
{
    public static int SessionFPS => 0;
}
