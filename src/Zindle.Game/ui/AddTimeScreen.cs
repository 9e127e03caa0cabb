namespace corvenna.ui;

// Placeholder
public sealed class AddTimeScreen : BaseScreen
{
}
