/*
 * Builds the popup that presents a new theme: a tilted card with an empty preview window, a
 * description, and the go and close buttons. InitAndShow in the other half of the class connects
 * the buttons and puts the theme into the preview.
 */
namespace corvenna.modules.backgrounds;

public sealed partial class NewBackgroundThemeUnlockedScreen
{
    private readonly Button CloseBtn;
    private readonly Button GoBtn;
    private readonly SceneObject m_ImageTr;

    public NewBackgroundThemeUnlockedScreen()
    {
        var window = BuildPopup("key_newtheme_title", 1220, RibbonColor.Purple);
        var show = window.Child("Show").At(0, 135);
        show.Shine(880);
        var card = show.Plate("card", 388, 676).Object;
        card.Rotation = -4;
        // A child of the card, so that the theme tilts with it.
        m_ImageTr = card.ThemePreview(640).At(0, 4);
        show.Sparkles(720, 640);

        window.LocaText("key_newtheme_descr", Styles.Body, 780, 130).At(Anchor.Bottom, 0, 310);
        GoBtn = window.TextButton("Go", ButtonColor.Green, "key_newtheme_go_btn", icon: "palette").At(Anchor.Bottom, 0, 150).Button;
        CloseBtn = window.CloseButton();
    }
}
