/*
 * Show stores two callbacks: one is told of the acceptance while the popup is still open, the
 * other runs when it has finished closing. The terms and privacy buttons open the policy and leave
 * the popup as it is.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>The consent popup. It can only be accepted.</summary>
public sealed partial class GDPRScreen : BaseScreen
{
    private bool mIsAccepted;
    private Action<bool>? mClickCallback;
    private Action? mHideCallback;

    public void Show(Action<bool>? onClickCallback, Action? onHideCallback)
    {
        showScreen();
        SendEvent__popup_show(PopupShowTypes.gdpr, PopupShowStatus.show);
        (mIsAccepted, mClickCallback, mHideCallback) = (false, onClickCallback, onHideCallback);
    }

    protected override void OnCreate()
    {
        termsBtn.Bind(() => Links.OpenPolicy("#terms"));
        privacyBtn.Bind(() => Links.OpenPolicy("#privacy"));
        yesBtn.Bind(OnAcceptClick);
    }

    private void OnAcceptClick()
    {
        // The cover that blocks taps goes up only in hideScreen, after the click callback, so this
        // flag stops an earlier repeat.
        if (mIsAccepted)
            return;
        mIsAccepted = true;
        Callback.Fire(ref mClickCallback, true);
        SendEvent__popup_show(PopupShowTypes.gdpr, PopupShowStatus.accept);
        hideScreen(() => Callback.Fire(ref mHideCallback));
        SendEvent__popup_show(PopupShowTypes.gdpr, PopupShowStatus.close);
    }
}
