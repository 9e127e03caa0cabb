/*
 * Starts a sibling program with its output redirected. The factory methods build the command line
 * for each program, and the caller then either polls HasExited or blocks in Output, and disposes
 * the child at the end.
 */
using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>One of the programs beside this one, running. Disposing it ends it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;

    private Child(string folder, string program, params string[] arguments)
    {
        var path = Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program);
        process = Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true })!;
    }

    public bool HasExited => process.HasExited;

    public static Child OfGame(string folder, string dataFolder, RunOptions options) =>
        new(folder, "Zindle.Desktop", "--data-dir", dataFolder, "--size", SizeOf(options), "--locale", options.Locale);

    /// <summary>The yardstick for a launch, started as the game is.</summary>
    public static Child OfBare(string folder, string dataFolder, RunOptions options) =>
        new(folder, "Zindle.Bare", "--size", SizeOf(options), "--data-dir", dataFolder);

    /// <summary>
    /// The part travels as its enum name, so renaming a member changes this command line too.
    /// </summary>
    public static Child OfBench(Bench.Part part, RunOptions options) => new(AppContext.BaseDirectory, "Zindle.Playtest",
        "bench", "--part", $"{part}", "--seed", $"{options.Seed}", "--size", SizeOf(options), "--locale", options.Locale);

    /// <summary>Every line that it prints until it exits.</summary>
    public string[] Output() => process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        // Killing only asks for the end; the wait makes sure that the process is gone before the
        // caller goes on, for instance to delete the log for the next launch.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// Gives for example "1080x1920", the form that Zindle.Bare splits at the "x".
    /// </summary>
    private static string SizeOf(RunOptions options) => $"{options.Size.X}x{options.Size.Y}";
}
