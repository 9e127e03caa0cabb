namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>A popup's big picture in front of turning golden rays.</summary>
    public static SceneObject Emblem(this SceneObject parent, string art, float side)
    {
        var emblem = parent.Child("Emblem").Sized(side);
        emblem.Shine(side * 1.5f).Color = Palette.Gold;
        emblem.Icon(art, side);
        return emblem;
    }
}
