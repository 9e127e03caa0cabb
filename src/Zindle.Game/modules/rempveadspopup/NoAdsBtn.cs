namespace corvenna.ui;

// Placeholder
public sealed class NoAdsBtn : Component
{
}
