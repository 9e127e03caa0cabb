namespace corvenna.modules.crosspromo;

/// <summary>A promoted game's picture with round corners, or a stand-in when it has none.</summary>
public sealed class CreativeView : Component
{
    private readonly SceneObject standIn;
    private readonly Image picture;

    /// <summary>Takes its size from its object.</summary>
    public CreativeView()
    {
        Object.ClipRadius = 24;
        standIn = Object.Plate("well").Stretch().Object;
        standIn.Icon("games", Object.Height * 0.7f);
        picture = Object.Child("Picture").Stretch().Add<Image>();
    }

    public void Show(Sprite? sprite) => (picture.Sprite, picture.Visible, standIn.Active) = (sprite, sprite is not null, sprite is null);
}
