namespace corvenna.modules.backgrounds;

// Placeholder
public sealed class SelectBackgroundsBtn : Component
{
}
