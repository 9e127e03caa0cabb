namespace corvenna.modules.achieves;

/// <summary>"2/5" in two texts, so that the completed stages can stand out and pop.</summary>
public sealed class StageCounter : Component
{
    public const int NumberSize = 53;

    // Where the total starts, left of the middle: a little inside the count's rectangle, because two texts each keep
    // the room at their ends, and the larger count keeps more, which would read as a space before the slash.
    private const float TotalStart = -10;

    private readonly Label right;

    /// <summary>Takes its size from its object.</summary>
    public StageCounter()
    {
        var (half, height) = (Object.Width / 2, Object.Height);
        var style = new TextStyle(NumberSize, Palette.Lip(ButtonColor.Green)) { Wraps = false };
        Left = Object.Text("Done", style, half, height, TextAlign.Right).At(-half / 2 - 6, 2);
        right = Object.Text("Total", Styles.Small with { Size = 44, Wraps = false }, half + 24, height);
    }

    public Label Left { get; }

    public void Show(int done, int total, int size = NumberSize)
    {
        var any = Left.Object.Active = done > 0;
        Left.Text = FormattableString.Invariant($"<size={size}>{done}</size>");
        right.Text = FormattableString.Invariant($"{(any ? "" : done)}/{total}");
        (right.Align, right.Object.X) = any ? (TextAlign.Left, right.Object.Width / 2 + TotalStart) : (TextAlign.Center, 0);
    }
}
