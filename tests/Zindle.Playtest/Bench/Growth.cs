using corvenna.game.gameplay;

namespace Zindle.Playtest;

/// <summary>What a long session leaves behind: the heap and the scene after 200 levels against those after 20.</summary>
internal static class Growth
{
    private const int Early = 20;
    private const int Late = 200;
    private const double MostGrowth = 0.1;

    // Hours of play cannot all be drawn; this is enough to shape every screen's text and make its pictures.
    private const int FramesPerPicture = 90;

    public static void Measure(RunOptions options, Report report)
    {
        // A cleared board's tiles stay in the scene until the next deal, so both counts are taken on boards of one size.
        using var install = options.NewInstall().Level(Early, ("diff", 10)).Level(Late, ("diff", 10));
        BenchWindow.Play(install, options, (game, _) =>
        {
            var player = new Player(game);
            DrawNowAndThen(game);
            var (early, late) = (CountAfter(Early, player, game), CountAfter(Late, player, game));
            Judge(report, "managed heap", early.Kilobytes, late.Kilobytes, "kB");
            Judge(report, "live scene objects", early.Objects, late.Objects, "objects");
        });
    }

    /// <summary>Steps the window's game, drawing one frame in so many.</summary>
    public static void DrawNowAndThen(GameDriver game)
    {
        var runFrame = game.Step;
        game.Step = () => (Time.FrameCount % FramesPerPicture == 0 ? runFrame : App.Step)();
    }

    /// <summary>Wins every level from the one at hand to the one before <paramref name="lastLevel"/>.</summary>
    public static void WinUpTo(int lastLevel, Player player, GameDriver game)
    {
        for (var level = GlobalGameData.level; level < lastLevel; level++)
        {
            player.WinLevel(level);
            // The driver's copy of the log is no part of the game.
            game.Logged.RemoveAll(entry => entry.Level < LogLevel.Error);
        }
    }

    private static (long Kilobytes, int Objects) CountAfter(int lastLevel, Player player, GameDriver game)
    {
        WinUpTo(lastLevel, player, game);
        player.ClearNextBoard();
        game.Until(() => game.Board.IsAtRest && Scenes.Find<star>() is null);
        return (GC.GetTotalMemory(forceFullCollection: true) / 1000, Scenes.Root.Tree().Count());
    }

    private static void Judge(Report report, string measure, long early, long late, string unit)
    {
        var growth = (double)late / early - 1;
        report.Judge($"{measure} after {Late} levels", Math.Abs(growth) <= MostGrowth, $"within {MostGrowth * 100}% of {Early}'s",
            $"{growth * 100:+0.0;-0.0}%: {late} {unit} to {early}");
    }
}
