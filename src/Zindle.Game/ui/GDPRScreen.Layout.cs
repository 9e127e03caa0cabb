/*
 * Builds the consent popup with null text keys throughout and lets Fill attach a LocaHelper to
 * each label instead, so that all its texts are looked up as consent texts. The three buttons are
 * kept for OnCreate to bind.
 */
namespace corvenna.ui;

public sealed partial class GDPRScreen
{
    /// <summary>
    /// Distance of each link from the middle: the two stand 408 apart, which leaves 18 between
    /// buttons 390 wide.
    /// </summary>
    private const float LinksApart = 204;

    private readonly Button termsBtn;
    private readonly Button privacyBtn;
    private readonly Button yesBtn;

    public GDPRScreen()
    {
        var window = BuildPopup(null, 1120);
        Fill(BuildRibbon(null, RibbonColor.Teal), "key_gdpr_title");
        window.Emblem("shield", 280).At(Anchor.Top, 0, -270);
        Fill(window.Text("Description", Styles.Body, 780, 250).At(0, -10), "key_gdpr_descr");
        // The links follow the consent texts, which read from the right in some languages whose other texts are English.
        var termsX = LocalizationManager.GDPRRTLIsActive ? LinksApart : -LinksApart;
        // Terms normally goes to -204 and privacy to 204; the right-to-left flag swaps them.
        termsBtn = Fill(window.TextButton("Terms", ButtonColor.Blue, null, 390, 116).At(Anchor.Bottom, termsX, 336), "key_gdpr_terms");
        privacyBtn = Fill(window.TextButton("Privacy", ButtonColor.Blue, null, 390, 116).At(Anchor.Bottom, -termsX, 336), "key_gdpr_privacy");
        yesBtn = Fill(window.TextButton("Accept", ButtonColor.Green, null).At(Anchor.Bottom, 0, 156), "key_gdpr_accept_btn");
    }

    private static void Fill(Label label, string key) => label.Object.Add(() => new LocaHelper { needKey = key, m_IsGDPR = true });

    private static Button Fill(KitButton button, string key)
    {
        Fill(button.Caption, key);
        return button.Button;
    }
}
