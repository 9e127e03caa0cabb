using System.Runtime.InteropServices;
using corvenna;

namespace Zindle.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Crash(crash.ExceptionObject);
        try
        {
            if (CommandLine.Read(args, () => Console.Out) is { } options)
            {
                // First, so that the libraries' first-use costs are paid beside the reading of the settings and the window's opening.
                using var warmUp = new WarmUp();
                // Beside the window's opening too: the JSON reader's first use would hold up the launch by about a tenth.
                var settings = Task.Factory.StartNew(
                    () => SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), options.SettingsFile),
                    CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
                Play(options, settings, warmUp);
            }
            return 0;
        }
        catch (Exception error) when (error is HostException or DataFolderException)
        {
            LineFile.FlushAll();
            Console.Error.WriteLine($"zindle: {error.Message.ReplaceLineEndings(" ")}");
            return error is UsageException ? 2 : 1;
        }
    }

    /// <exception cref="UsageException">The settings cannot be read; the window has not been shown.</exception>
    private static void Play(Options options, Task<Settings> reading, WarmUp warmUp)
    {
        using var closing = new CancellationTokenSource();
        void Close(PosixSignalContext signal)
        {
            // A second signal ends a game that hangs.
            signal.Cancel = !closing.IsCancellationRequested;
            closing.Cancel();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        Log.MessageLogged += PrintTrouble;

        App.ReadAhead(options.DataFolder);
        using var window = Open(options, reading, out var settings);
        App.Start(window.Setup(options.DataFolder));
        Outside.Connect(settings, new DesktopSystem(options.Locale, window.GraphicsName));
        window.Show();
        ZindleGame.Launch();

        var loop = new FrameLoop(window);
        AudioOutput? audio = null;
        try
        {
            while (!closing.IsCancellationRequested && !loop.CloseRequested)
            {
                loop.RunFrame();
                // Nothing is saved: a game that could not load has no state worth writing over the stored one.
                if (App.FatalError is { } error)
                    throw new HostException(error);
                // What the loading screen does not need waits until it is up.
                if (audio is null)
                {
                    warmUp.ReadPicturesAhead();
                    window.SetIcon(Resources.LoadSprite("ui/app_icon"));
                    loop.Audio = audio = new AudioOutput();
                }
            }
            App.Quit();
        }
        finally
        {
            audio?.Dispose();
        }
    }

    /// <summary>
    /// The window, not yet shown, once the settings are read; or the reason why not, once the store is let go: a bad
    /// settings file before a window that failed.
    /// </summary>
    private static GameWindow Open(Options options, Task<Settings> reading, out Settings settings)
    {
        GameWindow? window = null;
        try
        {
            window = new GameWindow(ZindleGame.Title, options.Size);
            settings = reading.GetAwaiter().GetResult();
            return window;
        }
        catch
        {
            window?.Dispose();
            App.AbandonReadAhead();
            // The settings are judged first: a bad file is what the player hears of, even where no window can open.
            if (window is null)
                reading.GetAwaiter().GetResult();
            throw;
        }
    }

    private static void PrintTrouble(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info && entry.Message != App.FatalError)
            Console.Error.WriteLine($"{entry.Level}: {(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Message)}");
    }

    private static void Crash(object error)
    {
        var report = App.Crash($"{error}");
        Console.Error.WriteLine(report is null ? $"zindle: crashed: {error}" : $"zindle: crashed; the report is in {report}");
        Environment.Exit(1);
    }
}
