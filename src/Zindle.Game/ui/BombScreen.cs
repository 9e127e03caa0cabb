namespace corvenna.ui;

// Placeholder
public sealed class BombScreen : BaseScreen
{
}
