namespace corvenna.ui;

/// <summary>A bomb has gone off.</summary>
public sealed class BombScreen()
    : ContinueScreen("key_bombscreen_title", RibbonColor.Red, "boom", "key_bombscreen_descr", "key_bombscreen_ad_btn")
{
    public enum BtnTypes { AdBtn, Restart }

    public void Show(Action<BtnTypes> onBtnClick) =>
        Show(GameEventsAnalyticsManager.LevelLoseReasonTypes.bomb, () => onBtnClick(BtnTypes.AdBtn), () => onBtnClick(BtnTypes.Restart));
}
