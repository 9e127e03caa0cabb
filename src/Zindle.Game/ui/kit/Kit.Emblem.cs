namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>A popup's big picture in front of turning golden rays.</summary>
    public static SceneObject Emblem(this SceneObject parent, string art, float side)
    {
        var emblem = parent.Child("Emblem").Sized(side);
        var rays = emblem.Icon("shine", side * 1.5f);
        rays.Color = Palette.Gold;
        rays.Object.Add(() => new RotatedElement { m_Duration = 16 });
        emblem.Icon(art, side);
        return emblem;
    }
}
