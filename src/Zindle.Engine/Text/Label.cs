namespace Zindle.Engine;

public enum TextAlign { Center, Left, Right }

/// <summary>How text looks. The outline's width and the shadow's drop are shares of the size.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; } = Color.Clear;
    public float OutlineWidth { get; init; } = 0.08f;
    public Color ShadowColor { get; init; } = Color.Clear;
    public float ShadowDrop { get; init; } = 0.07f;
    public bool Wraps { get; init; } = true;
}

/// <summary>
/// Text, centred vertically in its rectangle, wrapped and shrunk to fit. It understands &lt;size=N&gt;…&lt;/size&gt;
/// and is shaped only when it changes.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private (string, TextStyle, TextAlign, bool, Vector2) laidOutFor;
    private string text = "";
    private TextAlign align;
    private bool rightToLeft;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; }

    public string Text
    {
        get => text;
        set => Renderer.Change(ref text, value);
    }

    /// <summary>Left means the side where reading starts: right-to-left text goes to the right.</summary>
    public TextAlign Align
    {
        get => align;
        set => Renderer.Change(ref align, value);
    }

    /// <summary>Forces the paragraph to read from the right; text with right-to-left letters does so by itself.</summary>
    public bool RightToLeft
    {
        get => rightToLeft;
        set => Renderer.Change(ref rightToLeft, value);
    }

    /// <summary>
    /// Lays a text out and lets it go. The first text of a run finds the system's fonts, which costs more than the frame
    /// of a screen's first showing can spare, so a loading screen does this in a frame that has the time.
    /// </summary>
    public static void Prepare(string text)
    {
        const float Size = 50;
        using var _ = new TextLayout(ShapedText.Shape(text, Size, Bidi.IsRightToLeft(text.EnumerateRunes())), Size, new Vector2(20 * Size, 4 * Size),
            TextAlign.Center, wraps: true);
    }

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => LayoutFor(Object.Size).Overflows;

    /// <summary>The size in which the text is shown, after shrinking.</summary>
    public float ShownSize => Style.Size * LayoutFor(Object.Size).Shrink;

    /// <summary>The room that the text takes inside its rectangle.</summary>
    public Vector2 Extent => LayoutFor(Object.Size).Extent;

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    internal override void Draw(in Brush brush)
    {
        if (Text.Length == 0 || LayoutFor(brush.Size) is not { Glyphs: { } glyphs } laidOut)
            return;
        var size = Style.Size * laidOut.Shrink;
        var stroke = Style.OutlineColor.A > 0 ? 2 * Style.OutlineWidth * size : 0;
        if (Style.ShadowColor.A > 0)
            brush.Canvas.DrawText(glyphs, 0, Style.ShadowDrop * size, brush.Solid(Faded(Style.ShadowColor), stroke));
        if (stroke > 0)
            brush.Canvas.DrawText(glyphs, 0, 0, brush.Solid(Faded(Style.OutlineColor), stroke));
        brush.Canvas.DrawText(glyphs, 0, 0, brush.Solid(Color));
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private TextLayout LayoutFor(Vector2 box)
    {
        var wanted = (Text, Style, Align, RightToLeft, box);
        if (layout is null || wanted != laidOutFor)
        {
            layout?.Dispose();
            var fromTheRight = RightToLeft || Bidi.IsRightToLeft(Text.EnumerateRunes());
            var align = Align == TextAlign.Left && fromTheRight ? TextAlign.Right : Align;
            layout = new TextLayout(ShapedText.Shape(Text, Style.Size, fromTheRight), Style.Size, box, align, Style.Wraps);
            laidOutFor = wanted;
        }
        return layout;
    }
}
