namespace Zindle.Engine;

/// <summary>A line with round corners through points in its object's own space.</summary>
public sealed class Line : Graphic
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    /// <summary>In world units (<see cref="Screen.WorldUnit"/>), whatever the object's scale.</summary>
    public float Width { get; set; }

    /// <summary>A thinner line of this colour along the middle.</summary>
    public Color CoreColor { get; set; } = Color.Clear;

    internal override void Draw(in Brush brush)
    {
        if (Width <= 0)
            return;
        var width = Width * Screen.WorldUnit * brush.PixelsPerUnit / brush.PixelScale.X;
        Stroke(brush, Color, width);
        if (CoreColor.A > 0)
            Stroke(brush, CoreColor, width * 0.35f);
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
