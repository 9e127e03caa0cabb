namespace corvenna.ui;

public enum ButtonColor { Green, Amber, Blue, Red, Cream }

public enum RibbonColor { Teal, Red, Purple, Amber }

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5a3426);
    public static readonly Color SoftInk = Color.Hex(0x96683f);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x48b83f);
    public static readonly Color Blue = Color.Hex(0x2f7fd0);
    public static readonly Color Red = Color.Hex(0xec4b4b);

    /// <summary>Faders, and the outline of text that stands on a backdrop.</summary>
    public static readonly Color Night = Color.Hex(0x1f1838);

    /// <summary>The darker lip of a button, which is also the outline of its text.</summary>
    public static Color Lip(ButtonColor color) => Color.Hex(color switch
    {
        ButtonColor.Green => 0x2c8531u,
        ButtonColor.Amber => 0xb85f0bu,
        ButtonColor.Blue => 0x2466b3u,
        ButtonColor.Red => 0xb02c38u,
        _ => 0xd9a865u,
    });

    public static Color Lip(RibbonColor color) => color switch
    {
        RibbonColor.Teal => Color.Hex(0x157e7c),
        RibbonColor.Purple => Color.Hex(0x633aa3),
        RibbonColor.Red => Lip(ButtonColor.Red),
        _ => Lip(ButtonColor.Amber),
    };
}
