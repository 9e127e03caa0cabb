/*
 * Builds the window shared by the lost-level popups and exposes its two buttons, to which Show
 * binds the actions. A null adKey leaves the ad caption to the subclass, as AddTimeScreen does.
 */
namespace corvenna.ui;

public abstract partial class ContinueScreen
{
    protected ContinueScreen(string titleKey, RibbonColor ribbon, string art, string descriptionKey, string? adKey)
    {
        var window = BuildPopup(titleKey, 1140, ribbon);
        window.Emblem(art, 350).At(0, 230);
        window.LocaText(descriptionKey, Styles.Body, 780, 140).At(0, -75);
        AdButton = window.AdButton("Watch", adKey, 700, 160).At(Anchor.Bottom, 0, 315);
        RestartBtn = window.TextButton("Restart", ButtonColor.Blue, "key_restart_btn", 500, 126, "glyph_restart")
            .At(Anchor.Bottom, 0, 145).Button;
    }

    public KitButton AdButton { get; }

    protected Button RestartBtn { get; }
}
