using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zindle.Desktop;

namespace Zindle.Playtest;

/// <summary>One run of the game, with no window and on a virtual clock. Any exception in the game ends the run with it.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly VirtualClock clock;
    private LogEntry? exception;
    private bool ended;

    internal GameDriver(Install install)
    {
        Install = install;
        clock = new VirtualClock(install);
        Machine = new TestSystem(DeviceLocale.Parse(install.Locale) ?? new DeviceLocale("", "", ""));
        Log.MessageLogged += Record;
        App.Start(new AppSetup(clock, install.Seed, install.DataFolder, [install.OverrideFolder, Install.PackagedFolder], Letterbox.ScreenFor(install.Size))
        {
            Version = install.Version,
        });
        Outside.Connect(install.Settings, Machine);
        if (install.Settings.ProbeAddress.Length == 0)
            Outside.Probe = Machine;
    }

    public Install Install { get; }
    public TestSystem Machine { get; }
    public List<LogEntry> Logged { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <summary>For a test of error handling itself.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>What runs a frame once the clock has moved; a window's loop can take its place.</summary>
    public Action Step { get; set; } = App.Step;

    /// <summary>Raised after every frame, for checks that must always hold.</summary>
    public event Action? FrameEnded;

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Frame(double seconds = 1.0 / FramesPerSecond)
    {
        Worker.WaitForAll();
        clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
        Step();
        ThrowIfTheGameDid();
        FrameEnded?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the limit.</summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw Failure($"Waited {seconds} s in vain for: {what}");
            Frame();
        }
    }

    /// <summary>Runs frames while real work such as a download goes on. The game's clock all but stands still meanwhile.</summary>
    public void UntilInRealTime(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw Failure($"Waited {seconds} real seconds in vain for: {what}");
            Frame(1e-6);
        }
    }

    /// <summary>Sets the wall clock forward or back; no game time passes.</summary>
    public void JumpClock(TimeSpan by) => Install.Now += by;

    public void SetFocus(bool focused)
    {
        App.SetFocus(focused);
        Frame();
    }

    /// <summary>Ends the run as a power cut would: only what was saved remains.</summary>
    public void Kill() => ended = true;

    public void Dispose()
    {
        Preferences.Close();
        // No writer may outlive the run and meet the next one.
        LineFile.FlushAll();
        // A run's statics stay in memory, and the music is most of their weight.
        foreach (var source in Scenes.Root.FindAll<AudioSource>())
        {
            source.Stop();
            source.Clip = null;
        }
    }

    internal void Quit()
    {
        if (!ended)
            App.Quit();
        ended = true;
        ThrowIfTheGameDid();
    }

    /// <summary>An exception that also says what was on the screen and in the log.</summary>
    public Exception Failure(string message) => new InvalidOperationException(
        $"{message}\nCan be tapped: {string.Join(", ", Tappable().Select(target => target.Path).Distinct().Take(20))}"
        + $"\nErrors: {string.Join(" | ", Errors.TakeLast(5))}");

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Exception && !ToleratesExceptions)
            exception ??= entry;
    }

    private void ThrowIfTheGameDid()
    {
        if (exception is { } thrown)
            throw new InvalidOperationException($"The game threw {thrown.StackTrace}");
    }
}
