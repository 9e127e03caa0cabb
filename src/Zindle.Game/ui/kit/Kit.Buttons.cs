namespace corvenna.ui;

public static partial class Kit
{
    public const float ButtonWidth = 600;
    public const float ButtonHeight = 150;

    // A menu button's caption, as a share of its side: neighbours in a row of them keep a clear gap between their texts.
    private const float CaptionWidth = 1.5f;

    // A button's face lies this far above the middle of its picture, because of the lip.
    private const float FaceRise = 12;

    /// <summary>Makes the object a button that clicks and gives under the pointer.</summary>
    public static Button Pressable(this SceneObject target) =>
        target.With<Button>().With<ButtonAnim>().With<SoundClickOnBtn>().Get<Button>()!;

    /// <summary>A chunky button; its caption stays empty when there is no key.</summary>
    public static KitButton TextButton(this SceneObject parent, string name, ButtonColor color, string? key,
        float width = ButtonWidth, float height = ButtonHeight, string? icon = null)
    {
        var face = parent.ButtonPlate(name, color, width, height);
        var rise = FaceRise * Math.Min(1, height / ButtonHeight);
        var content = face.Child("Content").Sized(width, height).At(0, rise);
        var iconRoom = icon is null ? 0 : height * 0.6f;
        var style = color == ButtonColor.Cream
            ? Styles.Heading with { Size = height * 0.36f }
            : Styles.Outlined(height * 0.39f, Palette.Lip(color));
        var caption = content.Text("Caption", style, width - iconRoom - height * 0.5f, height * 0.66f).At(iconRoom / 2, 0).Localized(key);
        var picture = icon is null ? null : content.Icon(icon, iconRoom * 0.92f).At(Anchor.Left, height * 0.5f, 0);
        content.InReadingOrder();
        return new KitButton(face.Pressable(), content, caption, picture, face.Spinner(height * 0.6f).At(0, rise));
    }

    /// <summary>The amber button that starts an ad. Pressed while the network is missing and it is disabled, it says why.</summary>
    public static KitButton AdButton(
        this SceneObject parent, string name, string? key, float width = ButtonWidth, float height = ButtonHeight)
    {
        var button = parent.TextButton(name, ButtonColor.Amber, key, width, height, "film");
        button.Object.Add<NoInternetBtnHelper>();
        return button;
    }

    /// <summary>For an ad button whose caption stays readable while it waits: the spinner covers only the film icon.</summary>
    public static KitButton SpinningOverIcon(this KitButton button)
    {
        var icon = button.Icon!.Object;
        var spinner = button.Spinner.At(icon.AnchorMin, icon.X, button.Content.Y).Object;
        var backing = spinner.Icon("kit/disc", spinner.Width * 1.16f);
        backing.Color = Palette.Lip(ButtonColor.Amber);
        backing.Object.SiblingIndex = 0;
        return button;
    }

    /// <summary>A round button, green, blue or red, with one of the white glyphs: "pause", "back" and so on.</summary>
    public static Button RoundButton(this SceneObject parent, string name, ButtonColor color, string glyph, float side = 128)
    {
        var face = parent.Icon("kit/round_" + ArtName(color), side).Object;
        face.Name = name;
        face.Icon("glyph_" + glyph, side * 0.56f).At(0, side * 0.045f);
        return face.Pressable();
    }

    /// <summary>The red cross on the window's corner where its top row ends, which is the left where texts run from the right.</summary>
    public static Button CloseButton(this SceneObject window) => window.RoundButton("Close", ButtonColor.Red, "close", 116)
        .At(LocalizationManager.TextsReadRightToLeft ? Anchor.TopLeft : Anchor.TopRight, InReadingOrder(-46), -40);

    /// <summary>A cream tile with an icon, and a caption under it that reads on a backdrop.</summary>
    public static KitButton MenuButton(this SceneObject parent, string name, string icon, string? key, float side = 180)
    {
        var face = parent.ButtonPlate(name, ButtonColor.Cream, side, side);
        var content = face.Child("Content").Sized(side).At(0, FaceRise);
        return new KitButton(
            face.Pressable(),
            content,
            face.Text("Caption", Styles.Outlined(36, Palette.Night), side * CaptionWidth, 76).At(Anchor.Bottom, 0, -34).Localized(key),
            content.Icon(icon, side * 0.66f),
            face.Spinner(side * 0.5f).At(0, FaceRise));
    }

    /// <summary>Blue text that can be pressed.</summary>
    public static Button Link(this SceneObject parent, string name, string key, float width)
    {
        var link = parent.Child(name).Sized(width, 84);
        link.LocaText(key, Styles.Small with { Color = Palette.Blue }, width, 84);
        return link.Pressable();
    }

    public static SceneObject ButtonPlate(this SceneObject parent, string name, ButtonColor color, float width, float height)
    {
        var plate = parent.Plate("button_" + ArtName(color), width, height);
        plate.Object.Name = name;
        plate.BorderScale = Math.Min(1, height / ButtonHeight);
        return plate.Object;
    }
}
