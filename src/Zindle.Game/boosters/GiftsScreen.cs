namespace corvenna.ui;

// Placeholder
public sealed class GiftsScreen : BaseScreen
{
    public void Show() { }
}
