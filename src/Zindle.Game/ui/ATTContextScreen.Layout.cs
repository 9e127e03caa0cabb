/*
 * Lays out the tracking popup once, at construction, and keeps only the continue button, which
 * OnCreate binds to the press handler.
 */
namespace corvenna.ui;

public sealed partial class ATTContextScreen
{
    private readonly Button nextBtn;

    public ATTContextScreen()
    {
        var window = BuildPopup("key_gdpr_title", 900);
        window.Emblem("shield", 280).At(Anchor.Top, 0, -270);
        window.LocaText("key_gdpr_tracking_descr", Styles.Body, 780, 200).At(0, -90);
        nextBtn = window.TextButton("Next", ButtonColor.Green, "key_continue_btn").At(Anchor.Bottom, 0, 156).Button;
    }
}
