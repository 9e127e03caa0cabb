namespace Zindle.Engine;

/// <summary>A component that draws inside its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private bool visible = true;

    private protected Graphic() { }

    public Color Color
    {
        get => color;
        set => Renderer.Change(ref color, value);
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Hides this graphic alone; its object and children go on.</summary>
    public bool Visible
    {
        get => visible;
        set => Renderer.Change(ref visible, value);
    }

    /// <summary>Draws over (0, 0) to the brush's size, with y growing downward.</summary>
    internal abstract void Draw(in Brush brush);
}
