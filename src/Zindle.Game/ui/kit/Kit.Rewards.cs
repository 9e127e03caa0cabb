namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Shine(this SceneObject parent, float side)
    {
        var shine = parent.Icon("shine", side);
        shine.Object.Add(() => new RotatedElement { m_Duration = 18 });
        return shine;
    }

    public static Sparkles Sparkles(this SceneObject parent, float width, float height) =>
        parent.Child(nameof(Sparkles)).Sized(width, height).Add<Sparkles>();

    /// <summary>An ad button whose caption stays readable while it waits: the spinner replaces only the film icon.</summary>
    public static KitButton KeepingCaption(this KitButton button)
    {
        var film = button.Icon!.Object;
        button.Spinner.At(Anchor.Left, film.X, button.Content.Y);
        return button with { Content = film };
    }
}
