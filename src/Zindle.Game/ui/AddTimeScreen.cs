namespace corvenna.ui;

/// <summary>The level's time has run out.</summary>
public sealed class AddTimeScreen()
    : ContinueScreen("key_addtimescreen_title", RibbonColor.Purple, "timeup", "key_addtimescreen_descr", null)
{
    public enum BtnTypes { AdsBtn, RestartBtn }

    public void Show(Action<BtnTypes> onBtnClickCallback)
    {
        var seconds = GlobalGameData.TimeUpContinueSeconds;
        var key = "key_addtimescreen_get_btn_" + RumoTools.GetDeclensionForAllDigit(seconds);
        AdButton.Caption.Text = LocalizationManager.Format(key, seconds);
        Show(GameEventsAnalyticsManager.LevelLoseReasonTypes.time_up,
            () => onBtnClickCallback(BtnTypes.AdsBtn), () => onBtnClickCallback(BtnTypes.RestartBtn));
    }
}
