namespace corvenna.ui;

// Placeholder
public sealed class PreloaderScreen : BaseScreen
{
}
