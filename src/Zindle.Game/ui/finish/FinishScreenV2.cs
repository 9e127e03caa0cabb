namespace corvenna.ui;

// Placeholder
public sealed class FinishScreenV2 : BaseScreen
{
    public enum BtnTypes { Continue, Exit }
    public void Show(Action<BtnTypes> onBtnClicked) => onBtnClicked(BtnTypes.Continue);
}
