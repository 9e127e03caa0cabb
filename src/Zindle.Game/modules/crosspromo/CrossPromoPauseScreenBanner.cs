namespace corvenna.modules.crosspromo;

// Placeholder
public sealed class CrossPromoPauseScreenBanner : Component
{
}
