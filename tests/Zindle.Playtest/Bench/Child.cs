using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>One of the programs beside this one, running. Disposing it ends it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;

    private Child(string program, RunOptions options, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);
        string[] common = ["--size", $"{options.Size.X}x{options.Size.Y}", "--locale", options.Locale];
        process = Process.Start(new ProcessStartInfo(path, [.. arguments, .. common]) { RedirectStandardOutput = true })!;
    }

    public bool HasExited => process.HasExited;

    public static Child OfGame(string dataFolder, RunOptions options) => new("Zindle.Desktop", options, "--data-dir", dataFolder);

    public static Child OfBench(Bench.Part part, RunOptions options) =>
        new("Zindle.Playtest", options, "bench", "--part", $"{part}", "--seed", $"{options.Seed}");

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Every line that it prints until it exits.</summary>
    public string[] Output() => process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
