namespace corvenna.ui;

// Placeholder
public sealed class RateGameScreen : BaseScreen
{
    public void Show(Action onHideCallback) => onHideCallback();
}
