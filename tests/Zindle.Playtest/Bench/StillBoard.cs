using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>What the real program costs while nothing happens on its board but the timer: all its threads, as a share of a core.</summary>
internal static class StillBoard
{
    // Its board has a timer.
    private const int Level = 11;
    private const double MostShareOfACore = 0.15;

    // A still window is stepped ten times a second for the polls, and wakes besides for each routine that waits for game
    // seconds, such as the timer's tick.
    private const int MostWakesASecond = 30;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    // The hint button beats after 12 s without a pair, drawing every frame for about two seconds at most of a core; the window
    // ends well before that, and its busiest half second shows whether it caught a beat or other motion all the same.
    private static readonly TimeSpan Slice = TimeSpan.FromSeconds(0.5);
    private const double BeatShare = 0.3;

    public static void Measure(RunOptions options, Report report)
    {
        using var rehearsal = options.NewInstall().AtLevel(Level);
        var sights = new Sights();
        rehearsal.Play(game =>
        {
            sights.Learn(game, "Play");
            game.ReachLevel();
            sights.Learn(game, "InLevelDisplay/Pause");
        });

        using var install = options.NewInstall().AtLevel(Level);
        install.RunEngine(_ => { });
        using var game = new RealGame(RealGame.BuiltProgram, install);
        sights.Click(game, "Play");
        sights.WaitFor(game, "InLevelDisplay/Pause");
        Thread.Sleep(Settling);

        var (watch, before, sleepsBefore) = (Stopwatch.StartNew(), game.ProcessorTime, game.MainThreadSleeps);
        var busiest = 0.0;
        for (var slice = 0; slice < Measured / Slice; slice++)
        {
            var (sliceWatch, sliceBefore) = (Stopwatch.StartNew(), game.ProcessorTime);
            Thread.Sleep(Slice);
            busiest = Math.Max(busiest, (game.ProcessorTime - sliceBefore) / sliceWatch.Elapsed);
        }
        var share = (game.ProcessorTime - before) / watch.Elapsed;
        var wakes = (game.MainThreadSleeps - sleepsBefore) / watch.Elapsed.TotalSeconds;
        report.Judge($"CPU on a still board (level {Level})", share <= MostShareOfACore, $"at most {MostShareOfACore:P0} of a core",
            $"{share:P0} of a core: the whole process over {Measured.TotalSeconds:F0} s, with only the timer moving; " +
            $"busiest half second {busiest:P0}{(busiest > BeatShare ? ": more than the timer ran in it" : "")}");
        report.Judge($"Wakes a second on a still board (level {Level})", wakes <= MostWakesASecond, $"at most {MostWakesASecond}",
            $"{wakes:F0}: the main thread's rests over the same {Measured.TotalSeconds:F0} s, where a step in every frame would make 60");
        game.Close();
    }
}
