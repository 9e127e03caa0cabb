/*
 * Lays out the banner as one large button with a preview, a caption, the game's name and a
 * download icon. It is built at its hidden position, from which the other half of the class slides
 * it in.
 */
namespace corvenna.modules.crosspromo;

public sealed partial class CrossPromoPauseScreenBanner
{
    /// <summary>
    /// Offsets from the top edge: -110 lies below it and 120 above it, so a slide covers 230 units.
    /// </summary>
    private static readonly Vector2 m_ShowPos = new(0, -110);
    private static readonly Vector2 m_HidePos = new(0, 120);

    private readonly CreativeView m_Img;
    private readonly Label m_GameNameText;
    private readonly Button m_Btn;

    public CrossPromoPauseScreenBanner()
    {
        m_Btn = Object.Sized(680, 160).At(Anchor.Top, m_HidePos.X, m_HidePos.Y).Pressable();
        // The button is switched off during each slide, which should not change the banner's look.
        m_Btn.GreysOut = false;
        Object.Plate("card").Stretch();
        m_Img = Object.Child("Preview").Sized(124).At(Anchor.Left, 78, 4).Add<CreativeView>();
        Object.LocaText("key_crosspromo_banner", Styles.Small with { Size = 32 }, 390, 44, TextAlign.Left).At(15, 42);
        m_GameNameText = Object.Text("Name", Styles.Body with { Size = 44 }, 390, 76, TextAlign.Left).At(15, -16);
        Object.Icon("download", 96).At(Anchor.Right, -68, 4).Object.Add<JingleAnim>();
        Object.InReadingOrder();
    }
}
