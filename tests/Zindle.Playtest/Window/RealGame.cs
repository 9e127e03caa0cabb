using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Zindle.Playtest;

/// <summary>The shipped program in a window of its own, seen and worked from outside with ImageMagick and xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>After this long without an effect, a click is taken for lost.</summary>
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PollingInterval = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentQueue<string> printed = new();
    private readonly Process process;
    private readonly string dataFolder;
    private string? window;

    public RealGame(string program, Install install)
    {
        dataFolder = install.DataFolder;
        string[] flags = ["--data-dir", install.DataFolder, "--size", $"{install.Size.X}x{install.Size.Y}", "--locale", install.Locale];
        var start = new ProcessStartInfo(program, flags) { RedirectStandardError = true, WorkingDirectory = Path.GetTempPath() };
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, "Zindle.Desktop");

    public string Printed => string.Join('\n', printed);

    /// <summary>The processor time of all its threads so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// How often its main thread has gone to sleep so far: each rest between frames is one, and a frame that waits for
    /// nothing adds none. Linux counts them for every thread.
    /// </summary>
    public long MainThreadSleeps => ProcessStatus.Read($"/proc/{process.Id}/task/{process.Id}/status", "voluntary_ctxt_switches");

    private string Window => window ??= FindWindow();

    public SKBitmap Look() =>
        SKBitmap.Decode(Tool("import", "-silent", "-window", Window, "-quality", "0", "png24:-")) ?? throw Failure("The window is gone.");

    public void Click(SKRectI area) => Tool("xdotool", "mousemove", "--window", Window, $"{area.MidX}", $"{area.MidY}", "click", "1");

    /// <summary>With no window manager, the focus has to be given before it can be lost.</summary>
    public void LoseFocus()
    {
        Tool("xdotool", "windowfocus", "--sync", Window);
        Tool("xdotool", "search", "--maxdepth", "0", "--name", "", "windowfocus");
    }

    public void Until(string what, Func<bool> condition)
    {
        if (Within(Patience, condition))
            return;
        var picture = Path.Combine(Path.GetTempPath(), $"zindle-window-{process.Id}.png");
        Tool("import", "-silent", "-window", "root", picture);
        // The data folder goes with the install, and its log tells what the game was doing.
        var log = Path.ChangeExtension(picture, ".log");
        File.Copy(Path.Combine(dataFolder, "output.log"), log, overwrite: true);
        throw Failure($"Waited in vain until {what}. The screen is in {picture}, the game's log in {log}.");
    }

    public bool Within(TimeSpan limit, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            if (process.WaitForExit(PollingInterval))
                throw Failure($"The game ended by itself with exit code {process.ExitCode}.");
            if (watch.Elapsed > limit)
                return false;
        }
        return true;
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw Failure("The game did not end.");
        // Only the wait without a limit also waits for the last printed lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM, which must be a clean exit.</summary>
    public void Close()
    {
        Tool("sh", "-c", $"kill -TERM {process.Id}");
        if (WaitForExit() is not 0 and var code)
            throw Failure($"SIGTERM gave exit code {code}.");
        RequireQuiet();
    }

    public void Kill()
    {
        process.Kill();
        WaitForExit();
        RequireQuiet();
    }

    public Exception Failure(string message) => new InvalidOperationException($"{message}\n{Printed}".TrimEnd());

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static byte[] Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", [$"{Patience.TotalSeconds}", name, .. arguments]) { RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    private string FindWindow()
    {
        var id = "";
        Until("the window opens", () =>
        {
            id = System.Text.Encoding.ASCII.GetString(Tool("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}")).Trim();
            return id.Length > 0;
        });
        return id;
    }

    private void RequireQuiet()
    {
        if (printed.Any(line => line.StartsWith("Error:") || line.StartsWith("Exception:") || line.Contains("[Preferences]")))
            throw Failure("The game logged trouble.");
    }
}
