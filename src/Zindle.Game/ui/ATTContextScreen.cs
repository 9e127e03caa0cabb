/*
 * Show answers its caller at once and leaves the popup switched off, so control normally passes
 * straight through. The callback is stored as well, for OnNextClick, which saves the press in the
 * preferences before it reports it.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>Explains a tracking request on the platforms that make one. On this one it never opens.</summary>
public sealed partial class ATTContextScreen : BaseScreen
{
    private const string SAVEDATA_ATT_NEXT_CLICKED = "savedata_attcontext_next_clicked";

    private Action? mOnNextClickCallback;

    public void Show(Action? onNextClickCallback)
    {
        mOnNextClickCallback = onNextClickCallback;
        onNextClickCallback?.Invoke();
    }

    public void HideScreen(Action? complete)
    {
        // A screen that is switched off has nothing to fade, so the caller goes on without a close
        // event.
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
        mOnNextClickCallback?.Invoke();
        SendEvent__popup_show(PopupShowTypes.ATT, PopupShowStatus.accept);
    }
}
