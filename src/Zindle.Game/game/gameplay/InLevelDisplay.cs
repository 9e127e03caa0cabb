using corvenna.modules.playerstupidpanel;

namespace corvenna.game.gameplay;

/// <summary>What surrounds the board during a level: the top bar with its counters, and the boosters below.</summary>
public sealed class InLevelDisplay : Component
{
    private const float BoosterSpacing = 205;
    private const float TopRow = -Stage.TopBarHeight / 2 - 4;
    private const float BoosterRow = Stage.BannerHeight + Stage.BoosterBarHeight / 2;

    private static readonly Vector2 AboveTheScreen = new(0, Stage.TopBarHeight + 40);
    private static readonly Vector2 BelowTheScreen = new(0, -Stage.BannerHeight - Stage.BoosterBarHeight - 40);

    public InLevelDisplay()
    {
        Object.Stretch();

        var top = Container("Top");
        PauseBtn = top.RoundButton("Pause", ButtonColor.Blue, "pause", 120).At(Anchor.TopLeft, 88, TopRow);
        var plaque = top.Plate("card", 190, 100).At(Anchor.TopLeft, 262, TopRow).Object;
        plaque.Text("Level", Styles.Heading with { Size = 54, Wraps = false }, 160, 76).At(0, 4).Object.Add<LevelText>();

        var time = Container("Time");
        Timer = time.Child<TimerText>().At(Anchor.Top, 30, TopRow);

        var score = Container("Score");
        var stars = score.Child<StarsScoreText>().At(Anchor.TopRight, -162, TopRow);

        var bottom = Container("Boosters");
        bottom.Plate("pill", 2 * BoosterSpacing + 250, 128).At(Anchor.Bottom, 0, BoosterRow - 14);
        HintBtn = bottom.Child("Hint").At(Anchor.Bottom, -BoosterSpacing, BoosterRow).Add<BoosterHintBtn>();
        ShuffleBtn = bottom.Child("Shuffle").At(Anchor.Bottom, 0, BoosterRow).Add<BoosterShuffleBtn>();
        ImagesBtn = bottom.Child("Images").At(Anchor.Bottom, BoosterSpacing, BoosterRow).Add<BoosterImagesBtn>();
        // Where texts run from the right, so do the bars and counters; the board stays as it is.
        foreach (var row in (ReadOnlySpan<SceneObject>)[top, time, score, Timer.Object, stars.Object, bottom])
            row.InReadingOrder();

        // Beside the boosters, where it covers no tile.
        Object.Child<PlayerStupidPanel>().At(Anchor.BottomRight, 0, BoosterRow);

        Containers = [(top, AboveTheScreen), (bottom, BelowTheScreen), (time, AboveTheScreen), (score, AboveTheScreen)];
    }

    public Button PauseBtn { get; }
    public TimerText Timer { get; }
    public BoosterHintBtn HintBtn { get; }
    public BoosterShuffleBtn ShuffleBtn { get; }
    public BoosterImagesBtn ImagesBtn { get; }

    /// <summary>The parts that slide in, each to y 0 from its place off the screen.</summary>
    public IReadOnlyList<(SceneObject Container, Vector2 HidePos)> Containers { get; }

    public SceneObject timerTextPanel => Timer.Object;

    private SceneObject Container(string name) => Object.Child(name).Stretch();
}
