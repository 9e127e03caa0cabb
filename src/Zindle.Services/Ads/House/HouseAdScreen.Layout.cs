/*
 * Builds the full-screen ad once from a creative and keeps the pieces that the countdown and the
 * swaying change later. Blocks that exclude each other are all built here, some in the same place,
 * and CountDown picks which of them are active.
 */
namespace Zindle.Services;

internal sealed partial class HouseAdScreen
{
    private const int CanvasOrder = 200;
    /// <summary>
    /// Offsets from the middle of the show, matched to the companions by index; a creative with
    /// more than four would run past the end.
    /// </summary>
    private static readonly Vector2[] CompanionPlaces = [new(-370, 160), new(370, 130), new(-345, -130), new(355, -150)];

    private readonly SceneObject shine;
    private readonly SceneObject hero;
    private readonly SceneObject[] companions;
    private readonly SceneObject countdown;
    private readonly Image dial;
    private readonly Label counter;
    private readonly SceneObject close;
    private readonly SceneObject promise;
    private readonly SceneObject collect;

    public HouseAdScreen(HouseCreative creative, AdHost host, bool paysReward)
    {
        this.paysReward = paysReward;
        Object.Add(() => new Canvas { Order = CanvasOrder });
        Object.TakesPointer = true;
        Object.Art(creative.Backdrop, 0).Stretch();

        // The blocks move apart on a tall screen.
        var spread = Math.Min(Screen.Size.Y / 1440, 1.3f);
        // A height of 1440 gives 1, and 1872 or more gives 1.3. A lower screen gives less than 1,
        // which draws the blocks together and shrinks the hero.
        var show = Object.Child("Show").At(0, 110 * spread);
        shine = show.Art("ui/shine", 900);
        hero = show.Art(creative.Hero, 400 * spread);
        companions = [.. creative.Companions.Select((picture, i) => Tile(show, picture, CompanionPlaces[i]))];
        Object.Shape("ribbon_" + creative.Ribbon, 920, 160).At(0, 450 * spread)
            .Words(host.Text(creative.TitleKey), HouseArt.Outlined(72, Color.Hex(creative.Outline)), 100, 45, 5);
        Object.Shape("panel", 920, 290).At(0, -310 * spread).Words(host.Text(creative.TipKey), new TextStyle(54, HouseArt.Ink), 70, 60, 40);

        promise = Object.Shape("pill", 860, 120).At(0, -570 * spread);
        promise.Art("ui/gift", 130).At(Anchor.Left, 60, 8);
        promise.Words(host.Text("key_housead_keep_watching"), HouseArt.Outlined(46, HouseArt.Night), 0, 0, 0)
            .Object.Stretch(140, 10, 40, 10);
        if (host.ReadsFromTheRight)
            promise.MirrorRow();
        // Shares its place with the promise, which gives way to it when the countdown reaches 0.
        collect = Closing("Collect", Object.Shape("button_green", 700, 150).At(0, -570 * spread));
        collect.Words(host.Text("key_housead_collect"), HouseArt.Outlined(58, Color.Hex(0x2c8531)), 40, 36, 12);

        Object.AdMark(host, 72).At(Anchor.TopLeft, 134, -90);
        close = Closing("Close", Object.Art("ui/kit/round_red", 116).At(Anchor.TopRight, -96, -90));
        close.Art("ui/glyph_close", 65).At(0, 5);
        // A rewarded ad shows its close button from the start, so the countdown stands beside it.
        // In an interstitial the button appears only as the countdown goes, so both use the same
        // corner.
        countdown = Object.Child("Countdown").At(Anchor.TopRight, paysReward ? -232 : -96, -90);
        dial = Disc(112, Color.Hex(0xffc93c));
        (dial.Type, dial.FillShape) = (ImageType.Filled, FillShape.Clockwise);
        // Lies over the dial and, being 24 smaller, leaves a ring 12 wide in which the dial is
        // seen to run down.
        counter = Disc(88, HouseArt.Night).Object.Words("", HouseArt.Outlined(54, HouseArt.Night), 0, 0, 0);
    }

    private static SceneObject Tile(SceneObject parent, string picture, Vector2 place)
    {
        var tile = parent.Art("ui/kit/tile", 180).At(place.X, place.Y);
        // Tiles at the upper left and lower right turn by 10, the other two by -10.
        tile.Rotation = -MathF.Sign(place.X * place.Y) * 10;
        tile.Art(picture, 130).At(0, 6);
        return tile;
    }

    private Image Disc(float side, Color color) =>
        countdown.Child("Disc").Sized(side).Add(() => new Image { Color = color, CornerRadius = side / 2 });

    private SceneObject Closing(string name, SceneObject face)
    {
        face.Name = name;
        // Both buttons only close the ad; the reward is reported by CountDown, whichever of them
        // is pressed.
        face.Add<Button>().Bind(Close);
        return face;
    }
}
