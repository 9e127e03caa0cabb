/*
 * Reports which of two buttons was pressed after a bomb. The ad press leaves the popup open with
 * its callback kept, while a restart closes it first and then reports.
 */
namespace corvenna.ui;

/// <summary>A bomb has gone off.</summary>
public sealed class BombScreen()
    : ContinueScreen("key_bombscreen_title", RibbonColor.Red, "boom", "key_bombscreen_descr", "key_bombscreen_ad_btn")
{
    private Action<BtnTypes>? mOnBtnClickCallback;

    public enum BtnTypes { AdBtn, Restart }

    public void Show(Action<BtnTypes> onBtnClick)
    {
        mOnBtnClickCallback = onBtnClick;
        // A restart switches both buttons off, so each showing must switch them on again.
        AdButton.Button.Interactable = RestartBtn.Interactable = true;
        Show(GameEventsAnalyticsManager.LevelLoseReasonTypes.bomb, onAdBtnClick, onRestartBtnClick);
    }

    private void onAdBtnClick() => mOnBtnClickCallback?.Invoke(BtnTypes.AdBtn);

    private void onRestartBtnClick()
    {
        AdButton.Button.Interactable = RestartBtn.Interactable = false;
        Hide(() => Callback.Fire(ref mOnBtnClickCallback, BtnTypes.Restart));
    }
}
