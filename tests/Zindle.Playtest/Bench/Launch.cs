using System.Diagnostics;
using Zindle.Desktop;

namespace Zindle.Playtest;

/// <summary>From the start of a process to its first frame: the real game's and the bare loop's, in turn.</summary>
internal static class Launch
{
    private const int Launches = 7;
    private const int TilesAcrossTheScreen = 11;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(RunOptions options, Report report)
    {
        using var install = options.NewInstall();
        var log = Path.Combine(install.DataFolder, ReporterMessageReceiver.FileName);
        var (game, bare) = (new Samples(), new Samples());
        while (game.Count < Launches)
        {
            TimeLaunch(game, () => Child.OfGame(install.DataFolder, options), child => AwaitNoteIn(log, child));
            File.Delete(log);
            TimeLaunch(bare, () => Child.OfBench(Bench.Part.Bare, options), child => child.ReadLine() == FrameLoop.FirstFrameNote);
        }
        var ratio = game.Median / bare.Median;
        report.Judge("launch to first frame", ratio <= 1.5, "1.5 x the bare loop's",
            $"{ratio:F2} x: {game.Median:F0} ms to {bare.Median:F0} ms, medians of {Launches}");
    }

    public static void DrawOneBareFrame(RunOptions options)
    {
        using var window = BenchWindow.Open(options);
        new BareLoop(window, options.Size, options.Size.X / TilesAcrossTheScreen).RunFrame();
        Console.WriteLine(FrameLoop.FirstFrameNote);
    }

    private static void TimeLaunch(Samples launches, Func<Child> start, Func<Child, bool> awaitFirstFrame)
    {
        var watch = Stopwatch.StartNew();
        using var child = start();
        if (!awaitFirstFrame(child))
            throw new InvalidOperationException("A launch never got to its first frame.");
        launches.Add(watch.Elapsed.TotalMilliseconds);
    }

    private static bool AwaitNoteIn(string log, Child game) =>
        SpinWait.SpinUntil(() => HasNote(log) || game.HasExited, Patience) && HasNote(log);

    private static bool HasNote(string log)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(FrameLoop.FirstFrameNote, StringComparison.Ordinal);
    }
}
