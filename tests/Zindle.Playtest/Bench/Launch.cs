using System.Diagnostics;
using System.Runtime.InteropServices;
using Zindle.Desktop;

namespace Zindle.Playtest;

/// <summary>From the start of a process to its first frame: the real game's and the bare program's, in turn.</summary>
internal static class Launch
{
    private const int Launches = 5;
    private const int ReturningLevel = 11;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The builds beside this program.</summary>
    public static void Measure(RunOptions options, Report report) =>
        Compare(AppContext.BaseDirectory, AppContext.BaseDirectory, options, report, "launch to first frame, returning player", 1.5);

    /// <summary>Both programs as the player gets them: published for this system.</summary>
    public static void MeasurePublished(RunOptions options, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zindle-published-");
        try
        {
            var (game, bare) = (Publish("src/Zindle.Desktop", folder.FullName), Publish("tests/Zindle.Bare", folder.FullName));
            Compare(game, bare, options, report, "launch of the published build", 1.2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Compare(string gameFolder, string bareFolder, RunOptions options, Report report, string measure, double bar)
    {
        using var install = options.NewInstall().AtLevel(ReturningLevel);
        // Writes the returning player into the store.
        install.RunEngine(_ => { });
        using var bareInstall = options.NewInstall();
        var (game, bare) = (new Samples(), new Samples());
        // The first of each is not counted: it finds the disk cold, and the game's makes its first backup copy.
        for (var round = 0; round <= Launches; round++)
        {
            var counted = round > 0 ? (game, bare) : (new Samples(), new Samples());
            // The first plays on until the loading screen has gone, as a returning player's last run did.
            TimeLaunch(counted.Item1, () => Child.OfGame(gameFolder, install.DataFolder, options), install.DataFolder,
                round == 0 ? KeptPictures.KeptNote : null);
            TimeLaunch(counted.Item2, () => Child.OfBare(bareFolder, bareInstall.DataFolder, options), bareInstall.DataFolder);
        }
        var ratio = game.Median / bare.Median;
        report.Judge(measure, ratio <= bar, $"{bar} x the bare program's",
            $"{ratio:F2} x: {game.Median:F0} ms to {bare.Median:F0} ms, medians of {Launches} in turn");
    }

    private static void TimeLaunch(Samples launches, Func<Child> start, string dataFolder, string? until = null)
    {
        var log = Path.Combine(dataFolder, ReporterMessageReceiver.FileName);
        Directory.CreateDirectory(dataFolder);
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var child = start();
        if (!SpinWait.SpinUntil(() => HasNote(log) || child.HasExited, Patience) || !HasNote(log))
            throw new InvalidOperationException("A launch never got to its first frame.");
        launches.Add(watch.Elapsed.TotalMilliseconds);
        if (until is not null && !SpinWait.SpinUntil(() => HasNote(log, until) || child.HasExited, Patience))
            throw new InvalidOperationException($"A launch never logged \"{until}\".");
    }

    private static bool HasNote(string log, string note = FrameLoop.FirstFrameNote)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Contains(note, StringComparison.Ordinal);
    }

    /// <summary>Publishes a project of this source tree; returns the folder that holds the result.</summary>
    private static string Publish(string project, string into)
    {
        var output = Path.Combine(into, Path.GetFileName(project));
        var start = new ProcessStartInfo("dotnet",
            ["publish", Path.Combine(SourceTree(), project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "-o", output])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        var printed = publish.StandardOutput.ReadToEndAsync();
        publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"Publishing {project} failed: {printed.Result.Split('\n').LastOrDefault(line => line.Contains("error"))}");
        return output;
    }

    private static string SourceTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zindle.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The published build is made from the source tree, and this program is not inside one.");
    }
}
