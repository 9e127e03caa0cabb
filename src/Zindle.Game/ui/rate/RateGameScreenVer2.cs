namespace corvenna.ui;

// Placeholder
public sealed class RateGameScreenVer2 : BaseScreen
{
    public void Show(Action onHideCallback) => onHideCallback();
}
