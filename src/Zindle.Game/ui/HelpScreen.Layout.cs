/*
 * Builds the help window from top to bottom: the rule, three example boards, four tips and the OK
 * button. The boards show a pair joined by a straight path, by one with a single corner and by one
 * with two, the last two going round a tile that stands in the way.
 */
namespace corvenna.ui;

public sealed partial class HelpScreen
{
    private const float TileSide = 76;
    private static readonly Color PathColor = Color.Hex(0xff9500);

    private readonly Button okBtn;

    public HelpScreen()
    {
        var window = BuildPopup("key_help_title", 1240);
        window.LocaText("key_help_rule", Styles.Body with { Size = 44 }, 790, 170).At(Anchor.Top, 0, -195);

        var pictures = Resources.LoadSprites("packCollection0");
        Example(window, -268, pictures[0], [new(-1, 0), new(1, 0)], []);
        Example(window, 0, pictures[1], [new(-1, -1), new(-1, 1), new(1, 1)], [(new(0, 0), pictures[3])]);
        Example(window, 268, pictures[2], [new(-1, -0.5f), new(-1, 0.7f), new(1, 0.7f), new(1, -0.5f)], [(new(0, -0.5f), pictures[4])]);

        (string Icon, string Key)[] tips =
            [("hint", "key_help_hint"), ("shuffle", "key_help_shuffle"), ("images", "key_help_images"), ("bomb", "key_help_bomb")];
        foreach (var (index, (icon, key)) in tips.Index())
        {
            // Rows are 108 apart, so the four tips stand at -622, -730, -838 and -946.
            var tip = window.Child(icon).Sized(window.Width, 100).At(Anchor.Top, 0, -622 - index * 108);
            tip.Icon(icon, 92).At(Anchor.Left, 118, 0);
            tip.LocaText(key, Styles.Body with { Size = 40 }, 670, 84, TextAlign.Left).At(Anchor.Left, 520, 0);
            tip.InReadingOrder();
        }
        okBtn = window.TextButton("Ok", ButtonColor.Green, "key_ok_btn", 440).At(Anchor.Bottom, 0, 136).Button;
    }

    /// <summary>A small board with a pair at the ends of a path; places are in tiles from its middle.</summary>
    private static void Example(SceneObject window, float x, Sprite picture, Vector2[] path, (Vector2 Place, Sprite Picture)[] others)
    {
        var board = window.Plate("well", 256, 262).At(Anchor.Top, x, -422).Object;
        board.Child("Path").Add(() =>
            new Line { Points = [.. path.Select(place => place * TileSide)], Width = 18 / Screen.WorldUnit, Color = PathColor });
        // The pair is taken from the first and last points of the path, so tiles and line cannot
        // drift apart when a path is edited.
        foreach (var (place, sprite) in others.Append((path[0], picture)).Append((path[^1], picture)))
        {
            // The tile sits 3 lower and its picture 3 higher within it, so the picture stays
            // centred on the path point: for y = -1, -79 + 3 = -76.
            var tile = board.Icon("kit/tile", TileSide).At(place.X * TileSide, place.Y * TileSide - 3).Object;
            tile.Child("Picture").Sized(TileSide * 0.74f).At(0, 3).Add(() => new Image { Sprite = sprite });
        }
    }
}
