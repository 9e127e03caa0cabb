/*
 * Stacks a gold copy of a text over the main one and flashes by showing the copy and fading it
 * out. SetText writes both, so go through it rather than mainText, or the flash shows the old
 * words.
 */
namespace corvenna.ui;

/// <summary>A text that can flash.</summary>
public sealed class GlowText : Component
{
    private readonly Label glowText;
    private Sequence? seq;

    public GlowText(TextStyle style)
    {
        mainText = Object.Text("Main", style, 0, 0).Stretch();
        glowText = Object.Text("Glow", new TextStyle(style.Size, Palette.Gold) { Wraps = style.Wraps }, 0, 0).Stretch().Hidden();
    }

    public Label mainText { get; }

    public void SetText(string text) => mainText.Text = glowText.Text = text;

    public void GlowAnim()
    {
        glowText.Object.Active = true;
        // The last flash left the copy at alpha 0.
        glowText.Alpha = 1;
        Animate(ref seq).Append(glowText.FadeTo(0, 0.5f, Ease.Linear)).OnComplete(HideGlow);
    }

    protected override void OnDisable() => HideGlow();

    private void HideGlow() => glowText.Object.Active = false;
}
