namespace corvenna.ui;

/// <summary>
/// The pieces that every screen is built from. Each makes a new last child of the object that it is called on,
/// centred; <c>At</c> then places it.
/// </summary>
public static partial class Kit
{
    /// <summary>A picture of content/ui.</summary>
    public static Sprite Art(string name) => Resources.LoadSprite("ui/" + name);

    public static Sprite Art(BoosterTypes booster) => Art(booster switch
    {
        BoosterTypes.Shuffle => "shuffle",
        BoosterTypes.ImageSet => "images",
        _ => "hint",
    });

    public static T At<T>(this T piece, float x, float y) where T : Component => piece.At(Anchor.Center, x, y);

    public static T At<T>(this T piece, Vector2 anchor, float x, float y) where T : Component
    {
        piece.Object.At(anchor, x, y);
        return piece;
    }

    public static T Stretch<T>(this T piece, float margin = 0) where T : Component
    {
        piece.Object.Stretch(margin);
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : Component
    {
        piece.Object.Active = false;
        return piece;
    }

    /// <summary>A child that is named after the component that it carries.</summary>
    public static T Child<T>(this SceneObject parent) where T : Component, new() => parent.Child(typeof(T).Name).Add<T>();

    public static Canvas Canvas(this SceneObject parent, Layer layer) =>
        parent.Child(layer.ToString()).Add(() => new Canvas { Order = (int)layer });

    public static Image Picture(this SceneObject parent, string art, float width, float height) =>
        parent.Child(art).Sized(width, height).Add(() => new Image { Sprite = Art(art) });

    public static Image Icon(this SceneObject parent, string art, float side) => parent.Picture(art, side, side);

    /// <summary>A sliced shape of content/ui/kit, such as "panel", "well" (sunk), "card" (raised) or "pill" (dark).</summary>
    public static Image Plate(this SceneObject parent, string shape, float width = 0, float height = 0) =>
        parent.Child(shape).Sized(width, height).Add(() => new Image { Sprite = Art("kit/" + shape), Type = ImageType.Sliced });

    /// <summary>A layer over the whole parent that swallows input.</summary>
    public static Image Fader(this SceneObject parent, float alpha = 0)
    {
        var fader = parent.Child("Fader").Stretch();
        fader.TakesPointer = true;
        return fader.Add(() => new Image { Color = Palette.Night.WithAlpha(alpha) });
    }

    /// <summary>An empty text, for the screen to fill.</summary>
    public static Label Text(
        this SceneObject parent, string name, TextStyle style, float width, float height, TextAlign align = TextAlign.Center) =>
        parent.Child(name).Sized(width, height).Add(() => new Label(style) { Align = align });

    /// <summary>The text of a localisation key.</summary>
    public static Label LocaText(
        this SceneObject parent, string key, TextStyle style, float width, float height, TextAlign align = TextAlign.Center) =>
        parent.Text(key, style, width, height, align).Localized(key);

    /// <summary>A title ribbon; its label stays empty when there is no key.</summary>
    public static Label Ribbon(this SceneObject parent, string? titleKey, RibbonColor color, float width)
    {
        var ribbon = parent.Plate("ribbon_" + ArtName(color), width, 160).Object;
        var style = Styles.Outlined(68, Palette.Lip(color)) with { Wraps = false };
        return ribbon.Text("Title", style, width - 200, 110).At(0, 20).Localized(titleKey);
    }

    /// <summary>
    /// A progress bar from 0 to 1, green or amber. One built before the texts are read is turned to the reading order
    /// with <see cref="FillsInReadingOrder"/> once they are.
    /// </summary>
    public static Slider Bar(this SceneObject parent, float width, float height, ButtonColor color = ButtonColor.Green, bool inReadingOrder = true)
    {
        var track = parent.Plate("bar_track", width, height).Object;
        track.Name = "Bar";
        var fill = track.Child("FillArea").Stretch(6).Plate("bar_" + ArtName(color));
        var bar = track.Add(() => new Slider(fill));
        return inReadingOrder ? bar.FillsInReadingOrder() : bar;
    }

    /// <summary>A waiting spinner, switched off.</summary>
    public static CirclePreloader Spinner(this SceneObject parent, float side) =>
        parent.Child("Spinner").Sized(side).Hidden().Add<CirclePreloader>();

    /// <summary>A round counter; the label's parent is the badge to show and hide.</summary>
    public static Label Badge(this SceneObject parent, ButtonColor color, float side = 76) =>
        parent.Icon("kit/round_" + ArtName(color), side).Object
            .Text("Count", Styles.Outlined(side * 0.56f, Palette.Lip(color)) with { Wraps = false }, side * 0.78f, side * 0.7f)
            .At(0, side * 0.06f);

    private static Label Localized(this Label label, string? key)
    {
        if (key is not null)
            label.Object.Add(() => new LocaHelper { needKey = key });
        return label;
    }

    private static string ArtName(Enum color) => color.ToString().ToLowerInvariant();
}
