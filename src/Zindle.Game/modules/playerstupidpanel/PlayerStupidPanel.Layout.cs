/*
 * Builds the idle-help button: a disc with a ring for the time left, the booster's icon and a tag
 * with the amount. The constructor leaves the panel hidden at m_HidePos; ShowPanel and HidePanel
 * slide it between the two positions, and Drain empties the ring.
 */
namespace corvenna.modules.playerstupidpanel;

public sealed partial class PlayerStupidPanel
{
    private const float Side = 172;

    /// <summary>
    /// With Side 172, hidden is x = 172 and shown is x = -172 / 2 - 18 = -104, so the panel slides
    /// left to appear.
    /// </summary>
    private static readonly Vector2 m_HidePos = new(Side, 0);
    private static readonly Vector2 m_ShowPos = new(-Side / 2 - 18, 0);

    private readonly SceneObject m_MovePanel;
    private readonly Button m_AddHint2Btn;
    private readonly Image m_ProgressImg;
    private readonly Image m_IconImg;
    private readonly Label m_CounterText;

    public PlayerStupidPanel()
    {
        m_MovePanel = Object.Child("IdleHelp").At(m_HidePos.X, m_HidePos.Y).Hidden();
        // The button is a child of the moving panel, so the idle wiggle can turn it without
        // disturbing the slide.
        var face = m_MovePanel.Child("Watch").Sized(Side);
        m_AddHint2Btn = face.Pressable();
        face.Icon("kit/disc", Side + 8).Color = Palette.Lip(ButtonColor.Amber);
        m_ProgressImg = face.Icon("kit/ring", Side);
        (m_ProgressImg.Type, m_ProgressImg.FillShape, m_ProgressImg.Color) = (ImageType.Filled, FillShape.Clockwise, Palette.Gold);
        face.Icon("kit/disc", Side - 40).Color = Palette.Cream;
        m_IconImg = face.Icon("hint", 98).At(0, 12);

        var tag = face.Plate("button_amber", 144, 68).At(0, -62);
        tag.BorderScale = 0.45f;
        tag.Object.Icon("film", 46).At(-36, 5);
        var style = Styles.Outlined(42, Palette.Lip(ButtonColor.Amber)) with { Wraps = false };
        m_CounterText = tag.Object.Text("Amount", style, 70, 54).At(26, 6);
    }
}
