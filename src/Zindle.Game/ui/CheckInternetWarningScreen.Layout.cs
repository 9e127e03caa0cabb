/*
 * Lays out the network lock popup in red and keeps its OK button, which starts a new check and is
 * disabled while that runs.
 */
namespace corvenna.ui;

public sealed partial class CheckInternetWarningScreen
{
    private readonly Button okBtn;

    public CheckInternetWarningScreen()
    {
        var window = BuildPopup("key_internetlock_title", 960, RibbonColor.Red);
        window.Emblem("nowifi", 300).At(Anchor.Top, 0, -290);
        window.LocaText("key_internetlock_descr", Styles.Body, 780, 220).At(0, -110);
        okBtn = window.TextButton("Ok", ButtonColor.Green, "key_ok_btn", 440).At(Anchor.Bottom, 0, 150).Button;
    }
}
