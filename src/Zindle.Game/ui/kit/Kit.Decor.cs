namespace corvenna.ui;

public static partial class Kit
{
    private const float ShineTurnSeconds = 16;

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Shine(this SceneObject parent, float side)
    {
        var shine = parent.Icon("shine", side);
        shine.Object.Add(() => new RotatedElement { m_Duration = ShineTurnSeconds });
        return shine;
    }

    /// <summary>A popup's big picture in front of golden rays.</summary>
    public static SceneObject Emblem(this SceneObject parent, string art, float side)
    {
        var emblem = parent.Child("Emblem").Sized(side);
        emblem.Shine(side * 1.5f).Color = Palette.Gold;
        emblem.Icon(art, side);
        return emblem;
    }

    public static Sparkles Sparkles(this SceneObject parent, float width, float height) =>
        parent.Child(nameof(Sparkles)).Sized(width, height).Add<Sparkles>();
}
