/*
 * Puts the number of seconds on the ad button and passes both presses to one callback. An ad press
 * reports at once and leaves the popup open; a restart reports only after the popup has closed.
 */
namespace corvenna.ui;

/// <summary>The level's time has run out.</summary>
public sealed class AddTimeScreen()
    : ContinueScreen("key_addtimescreen_title", RibbonColor.Purple, "timeup", "key_addtimescreen_descr", null)
{
    private Action<BtnTypes>? mBtnClickCallback;

    public enum BtnTypes { AdsBtn, RestartBtn }

    public void Show(Action<BtnTypes> onBtnClickCallback)
    {
        mBtnClickCallback = onBtnClickCallback;
        var seconds = GlobalGameData.TimeUpContinueSeconds;
        var key = "key_addtimescreen_get_btn_" + RumoTools.GetDeclensionForAllDigit(seconds);
        // The base was given no caption key, so the text is set here.
        AdButton.Caption.Text = LocalizationManager.Format(key, seconds);
        Show(GameEventsAnalyticsManager.LevelLoseReasonTypes.time_up, onAdsClick, onRestartClick);
    }

    private void onAdsClick() => mBtnClickCallback?.Invoke(BtnTypes.AdsBtn);

    private void onRestartClick() => Hide(() => Callback.Fire(ref mBtnClickCallback, BtnTypes.RestartBtn));
}
