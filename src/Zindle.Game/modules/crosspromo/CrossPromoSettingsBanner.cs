namespace corvenna.modules.crosspromo;

// Placeholder
public sealed class CrossPromoSettingsBanner : Component
{
}
