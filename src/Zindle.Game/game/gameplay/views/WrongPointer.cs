/*
 * Shows a number on a coloured disc at a given place, and leaves popping in and shrinking away to
 * PopUpView.
 */
using System.Globalization;

namespace corvenna.game.gameplay;

/// <summary>The badge that numbers a segment of a path.</summary>
public sealed class WrongPointer : PopUpView
{
    private const float Side = 84;

    private readonly Image disc;
    private readonly Label countText;

    public WrongPointer()
    {
        // A corner radius of half the side, 42 of 84, makes the square a circle.
        Object.Sized(Side).Add(() => new Image { CornerRadius = Side / 2 });
        // Inset by 6, so a ring of the badge beneath stays visible around the disc that Show
        // recolours.
        disc = Object.Child("Disc").Stretch(6).Add(() => new Image { CornerRadius = Side / 2 });
        countText = Object.Text("Count", Styles.Counter with { Size = 52 }, Side, Side);
    }

    public void Show(Color clr, int indx, Vector2 pos, Action? complete)
    {
        disc.Color = clr;
        countText.Text = indx.ToString(CultureInfo.InvariantCulture);
        Object.Position = pos;
        PopIn().OnComplete(complete);
    }
}
