namespace corvenna.game.gameplay;

public sealed partial class bomb
{
    private readonly SceneObject rim;
    private readonly Image bombProgressImg;
    private readonly Label secsText;
    private readonly SceneObject mTr;

    /// <param name="rim">The tile's red edge. It lies under the selection frame, while the countdown lies over it.</param>
    public bomb(SceneObject rim)
    {
        this.rim = rim;

        // Everything keeps to the tile's edge: the player has to recognise the picture to defuse the bomb.
        var gauge = Object.Stretch().Child("Gauge").Sized(156, 58).At(Anchor.Bottom, 0, 3);
        gauge.Add(() => new Image { Color = Palette.Night, CornerRadius = 29 });
        bombProgressImg = gauge.Child("Burnt").Stretch(5)
            .Add(() => new Image { Color = Palette.Red, CornerRadius = 24, Type = ImageType.Filled, FillAmount = 0 });
        secsText = gauge.Text("Seconds", Styles.Counter with { Size = 64 }, 146, 96);
        mTr = Object.Icon("bomb", 96).At(Anchor.TopLeft, 8, -4).Object;
    }
}
