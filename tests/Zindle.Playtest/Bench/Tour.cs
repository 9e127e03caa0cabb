/*
 * Plays a fixed route through the game and reports the longest frame of each part, then the peak
 * memory of the process. Measure wraps the game's Step so that frames are timed into the current
 * Samples; Stop starts new Samples, runs one part and reports it, against a bar or as a mere note.
 * The order of the stops matters, as each starts from the screen that the steps before it have
 * left.
 */
using System.Diagnostics;
using corvenna.modules.backgrounds;

namespace Zindle.Playtest;

/// <summary>A cold process sees every theme and plays every pack on the largest board: its longest frames and its peak memory.</summary>
internal static class Tour
{
    private const int FirstLevel = 71;
    private const int Packs = 4;
    private const int MemoryBarMegabytes = 300;
    private const int LongestFrameMilliseconds = 100;

    public static void Measure(RunOptions options, Report report)
    {
        using var install = options.NewInstall().AtLevel(FirstLevel).WithoutInterruptions();
        // Levels 71 to 74 get card types 0 to 3 and move types 1 to 4.
        for (var pack = 0; pack < Packs; pack++)
            install.Level(FirstLevel + pack, ("diff", 14), ("cardstype", pack), ("movetype", pack + 1));
        BenchWindow.Play(install, options, (game, _) =>
        {
            var (frames, runFrame) = (new Samples(), game.Step);
            // The first frame is the launch's, which the launch's own bar holds.
            game.Step = () =>
            {
                if (Time.FrameCount == 0)
                    runFrame();
                else
                    frames.Time(runFrame);
            };
            void Stop(string name, Action visit, bool hasBar = false)
            {
                // The wrapped Step reads this variable at every frame, so new Samples cut off the
                // earlier readings. Frames between two stops, such as those that close a screen,
                // land in Samples already reported and count for nothing.
                frames = new Samples();
                visit();
                // Catches work that the visit set off but did not wait for. The text change runs
                // no frame itself, so its readings all come from this second.
                game.Wait(1);
                var figures = $"{frames.Worst:F0} ms (median {frames.Median:F1})";
                if (hasBar)
                    report.Judge($"longest frame: {name}", frames.Worst < LongestFrameMilliseconds, $"under {LongestFrameMilliseconds} ms", figures);
                else
                    report.Note($"longest frame: {name}", figures);
            }

            Stop("behind the loading screen", game.ReachStartScreen, hasBar: true);
            Stop("opening the achievements", () => game.Tap("Achievements"));
            game.Tap("AchievesScreen/Close");
            Stop("opening the theme selector", () => game.Tap("Themes"), hasBar: true);
            Stop("scrolling the themes", () => game.Wheel(game.Find("SelectBackgroundScreen/List"), -100));
            Stop("changing to every theme", () => ChangeThemes(game));
            game.Tap("SelectBackgroundScreen/Close");
            Stop("the first deal", game.ReachLevel);
            var player = new Player(game);
            Stop("playing the first board", player.ClearNextBoard);
            Stop("the win, then a new pack's deal", () => player.WinLevel(FirstLevel));
            Stop("three more levels", () => player.WinLevel(FirstLevel + Packs - 1));
            Stop("the first Japanese text", () => game.Find("InLevelDisplay/Level").Get<Label>()!.Text = "レベル選択");
        });

        using var process = Process.GetCurrentProcess();
        // The peak spans the whole life of the process; dividing bytes by 1e6 gives decimal
        // megabytes.
        var peak = process.PeakWorkingSet64 / 1e6;
        report.Judge("peak memory of the game", peak < MemoryBarMegabytes, $"under {MemoryBarMegabytes} MB",
            $"{peak:F0} MB resident, the driver's share included");
    }

    private static void ChangeThemes(GameDriver game)
    {
        foreach (var id in Enumerable.Range(0, BackgroundsManager.BacksCount))
        {
            MainThread.Post(() => BackgroundsManager.SetNewBackground(id));
            game.Wait(0.5);
        }
    }
}
