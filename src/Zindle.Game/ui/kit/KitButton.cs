namespace corvenna.ui;

/// <summary>A kit button with the parts that a screen may want to change.</summary>
/// <param name="Content">Holds the caption and the icon: what a spinner replaces.</param>
public sealed record KitButton(Button Button, SceneObject Content, Label Caption, Image? Icon, CirclePreloader Spinner)
{
    public SceneObject Object => Button.Object;

    public KitButton At(float x, float y) => At(Anchor.Center, x, y);

    public KitButton At(Vector2 anchor, float x, float y)
    {
        Object.At(anchor, x, y);
        return this;
    }
}
