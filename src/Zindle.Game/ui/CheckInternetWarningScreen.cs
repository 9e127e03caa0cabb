namespace corvenna.ui;

// Placeholder
public sealed class CheckInternetWarningScreen : BaseScreen
{
    public void Show(Action onHideComplete) => onHideComplete();
}
