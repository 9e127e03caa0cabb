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
            if (CommandLine.Read(args, Console.Out) is { } options)
                Play(options, SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), options.SettingsFile));
            return 0;
        }
        catch (Exception error) when (error is HostException or DataFolderException)
        {
            LineFile.FlushAll();
            Console.Error.WriteLine($"zindle: {error.Message.ReplaceLineEndings(" ")}");
            return error is UsageException ? 2 : 1;
        }
    }

    private static void Play(Options options, Settings settings)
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

        using var warmUp = new WarmUp();
        using var window = new GameWindow(ZindleGame.Title, options.Size);
        App.Start(window.Setup(options.DataFolder));
        Outside.Connect(settings, new DesktopSystem(options.Locale, window.GraphicsName));
        warmUp.Wait();
        warmUp.ReadPicturesAhead();
        window.SetIcon(Resources.LoadSprite("ui/app_icon"));
        window.Show();
        ZindleGame.Launch();

        using var audio = new AudioOutput();
        var loop = new FrameLoop(window, audio);
        while (!closing.IsCancellationRequested && !loop.CloseRequested)
        {
            loop.RunFrame();
            // Nothing is saved: a game that could not load has no state worth writing over the stored one.
            if (App.FatalError is { } error)
                throw new HostException(error);
        }
        App.Quit();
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
