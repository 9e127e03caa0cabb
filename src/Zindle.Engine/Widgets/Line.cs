namespace Zindle.Engine;

/// <summary>A line with round corners through points in its object's own space.</summary>
public sealed class Line : Graphic
{
    private IReadOnlyList<Vector2> points = [];
    private float width;
    private Color coreColor = Color.Clear;

    /// <summary>Give it a new list to change it: a change inside the old one would not be seen.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set => Renderer.Change(ref points, value);
    }

    /// <summary>In world units (<see cref="Screen.WorldUnit"/>), whatever the object's scale.</summary>
    public float Width
    {
        get => width;
        set => Renderer.Change(ref width, value);
    }

    /// <summary>A thinner line of this colour along the middle.</summary>
    public Color CoreColor
    {
        get => coreColor;
        set => Renderer.Change(ref coreColor, value);
    }

    internal override void Draw(in Brush brush)
    {
        if (Width <= 0)
            return;
        var pixels = Width * Screen.WorldUnit * brush.PixelsPerUnit / brush.PixelScale.X;
        Stroke(brush, Color, pixels);
        if (CoreColor.A > 0)
            Stroke(brush, CoreColor, pixels * 0.35f);
    }

    private void Stroke(in Brush brush, Color color, float width)
    {
        var paint = brush.Solid(color, width);
        var rect = Object.RectOf(brush.Size);
        var (left, top) = (rect.Min.X, rect.Max.Y);
        for (var i = 1; i < Points.Count; i++)
            brush.Canvas.DrawLine(Points[i - 1].X - left, top - Points[i - 1].Y, Points[i].X - left, top - Points[i].Y, paint);
    }
}
