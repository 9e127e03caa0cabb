using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>Explains a tracking request on the platforms that make one. On this one it never opens.</summary>
public sealed class ATTContextScreen : BaseScreen
{
    private const string SAVEDATA_ATT_NEXT_CLICKED = "savedata_attcontext_next_clicked";

    private readonly Button nextBtn;
    private Action? mOnNextClickCallback;

    public ATTContextScreen()
    {
        var window = BuildPopup("key_gdpr_title", 900);
        window.Emblem("shield", 280).At(Anchor.Top, 0, -270);
        window.LocaText("key_gdpr_tracking_descr", Styles.Body, 780, 200).At(0, -90);
        nextBtn = window.TextButton("Next", ButtonColor.Green, "key_continue_btn").At(Anchor.Bottom, 0, 156).Button;
    }

    public void Show(Action? onNextClickCallback)
    {
        mOnNextClickCallback = onNextClickCallback;
        onNextClickCallback?.Invoke();
    }

    public void HideScreen(Action? complete)
    {
        if (!Object.Active)
        {
            complete?.Invoke();
            return;
        }
        hideScreen(complete);
        SendEvent__popup_show(PopupShowTypes.ATT, PopupShowStatus.close);
    }

    protected override void OnCreate() => nextBtn.Bind(OnNextClick);

    private void OnNextClick()
    {
        Preferences.SetInt(SAVEDATA_ATT_NEXT_CLICKED, 1);
        Preferences.Save();
        Callback.Fire(ref mOnNextClickCallback);
        SendEvent__popup_show(PopupShowTypes.ATT, PopupShowStatus.accept);
    }
}
