using corvenna.ui;

namespace corvenna.game.gameplay;

public sealed partial class bomb
{
    private readonly Image bombProgressImg;
    private readonly Label secsText;
    private readonly SceneObject mTr;

    // Everything keeps to the tile's edge: the player has to recognise the picture to defuse the bomb.
    public bomb()
    {
        Object.Stretch();
        Object.Picture("kit/tile_bomb", 0, 0).Stretch();
        var gauge = Object.Child("Gauge").Sized(132, 36).At(Anchor.Bottom, 0, 22);
        bombProgressImg = gauge.Add(() => new Image { Color = Palette.Red, CornerRadius = 18, Type = ImageType.Filled, FillAmount = 0 });
        secsText = gauge.Text("Seconds", Styles.Counter with { Size = 50 }, 132, 76);
        mTr = Object.Icon("bomb", 76).At(Anchor.TopLeft, 20, -16).Object;
    }
}
