namespace corvenna.modules.crosspromo;

// Placeholder
public sealed class CrossPromoManager : Component
{
}
