namespace corvenna.modules.crosspromo;

// Placeholder
public sealed class CrossPromoPauseScreenBtn : Component
{
}
