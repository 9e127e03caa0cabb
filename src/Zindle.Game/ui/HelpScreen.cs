/*
 * Reports the help popup as shown when it opens, and as closed once hiding has begun, without
 * waiting for the animation to end.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>How to play.</summary>
public sealed partial class HelpScreen : BaseScreen
{
    public void Show()
    {
        SendEvent__popup_show(PopupShowTypes.faq, PopupShowStatus.show);
        showScreen();
    }

    protected override void OnCreate() => okBtn.Bind(() =>
    {
        hideScreen();
        SendEvent__popup_show(PopupShowTypes.faq, PopupShowStatus.close);
    });
}
