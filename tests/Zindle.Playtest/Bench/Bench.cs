/*
 * Runs one part in this process when it is named, or else starts a child process for each part in
 * turn and relays what it prints into the report. Either way the verdict comes from that one
 * Report.
 */
using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>Holds the game to its bars for speed and memory. Each part runs in a fresh process.</summary>
public static class Bench
{
    public enum Part { Frames, Launch, Published, StillBoard, Tour, Growth, Evening }

    public static Verdict Run(RunOptions options, Part? only)
    {
        // A build without JIT optimisation would give timings that say nothing about the game, so
        // it is turned down before anything is measured.
        if (typeof(App).Assembly.GetCustomAttributes(false).OfType<DebuggableAttribute>().Any(build => build.IsJITOptimizerDisabled))
            return new Verdict(false, "bench: needs a Release build (-c Release)");

        var report = new Report();
        try
        {
            if (only is { } part)
                Measure(part, options, report);
            else
                MeasureAll(options, report);
            return report.Verdict;
        }
        catch (Exception failure) when (failure is InvalidOperationException or Desktop.HostException)
        {
            // The message is folded into a single line. Other exception types pass through to the
            // caller.
            return new Verdict(false, $"bench: failed: {failure.Message.ReplaceLineEndings(" ")}");
        }
    }

    private static void MeasureAll(RunOptions options, Report report)
    {
        foreach (var part in (Part[])[Part.Frames, Part.Launch, Part.Published, Part.StillBoard, Part.Tour, Part.Growth, Part.Evening])
        {
            using var child = Child.OfBench(part, options);
            // Output returns only once the child has exited, so no two parts compete for the
            // machine.
            report.Relay(child.Output());
        }
    }

    private static void Measure(Part part, RunOptions options, Report report)
    {
        // The last arm takes whatever is not listed, so a new part needs its own arm here as well
        // as a place in MeasureAll's list.
        Action<RunOptions, Report> measure = part switch
        {
            Part.Frames => FrameCost.Measure,
            Part.Launch => Launch.Measure,
            Part.Published => Launch.MeasurePublished,
            Part.StillBoard => StillBoard.Measure,
            Part.Tour => Tour.Measure,
            Part.Growth => Growth.Measure,
            _ => Evening.Measure,
        };
        measure(options, report);
    }
}
