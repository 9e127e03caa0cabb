namespace corvenna.ui;

/// <summary>The game's type sizes.</summary>
public static class Styles
{
    // On cream.
    public static readonly TextStyle Heading = new(60, Palette.Ink);
    public static readonly TextStyle Body = new(48, Palette.Ink);
    public static readonly TextStyle Small = new(38, Palette.SoftInk);

    // On a backdrop, a fader or a bar.
    public static readonly TextStyle Light = Outlined(54, Palette.Night);
    public static readonly TextStyle Counter = Outlined(44, Palette.Night) with { Wraps = false };

    /// <summary>White with an outline and a drop of the given colour.</summary>
    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White) { OutlineColor = outline, ShadowColor = outline };
}
