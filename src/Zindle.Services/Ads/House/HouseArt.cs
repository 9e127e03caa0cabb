namespace Zindle.Services;

/// <summary>The few pieces that house ads are built from. The game's kit lies above this assembly, so they share only its art.</summary>
internal static class HouseArt
{
    public static readonly Color Ink = Color.Hex(0x5a3426);
    public static readonly Color Night = Color.Hex(0x1f1838);

    public static TextStyle Outlined(float size, Color edge) =>
        new(size, Color.White) { OutlineColor = edge, ShadowColor = edge, Wraps = false };

    public static SceneObject Art(this SceneObject parent, string resource, float width, float height, ImageType type = ImageType.Plain) =>
        parent.Child(Path.GetFileName(resource)).Sized(width, height)
            .Add(() => new Image { Sprite = Resources.LoadSprite(resource), Type = type }).Object;

    public static SceneObject Art(this SceneObject parent, string resource, float side) => parent.Art(resource, side, side);

    public static SceneObject Shape(this SceneObject parent, string shape, float width, float height) =>
        parent.Art("ui/kit/" + shape, width, height, ImageType.Sliced);

    /// <summary>A text over the whole parent, less the margins.</summary>
    public static Label Words(this SceneObject parent, string text, TextStyle style, float sides, float bottom, float top) =>
        parent.Child("Text").Stretch(sides, bottom, sides, top).Add(() => new Label(style) { Text = text });

    /// <summary>The mark that tells an ad from the game.</summary>
    public static SceneObject AdMark(this SceneObject parent, AdHost host, float height)
    {
        var mark = parent.Child("AdMark").Sized(height * 2.6f, height);
        mark.Add(() => new Image { Color = Color.Hex(0xffc93c), CornerRadius = height * 0.3f });
        mark.Words(host.Text("key_housead_mark"), new TextStyle(height * 0.62f, Ink) { Wraps = false }, height * 0.15f, 0, 0);
        return mark;
    }
}
