namespace Zindle.Engine;

/// <summary>What a host hands to the engine before the first frame.</summary>
public sealed record AppSetup(TimeProvider Clock, int Seed, string DataFolder, IReadOnlyList<string> ContentFolders, Vector2Int ScreenSize)
{
    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public float Dpi { get; init; } = 96;
}

/// <summary>The running application: a host starts it, steps it once a frame and tells it about focus.</summary>
public static class App
{
    public const string Identifier = "com.corvenna.zindle";

    private const int LastFrames = 10;
    private static readonly TimeSpan CrashCommitWait = TimeSpan.FromSeconds(2);

    private static bool stepWorked;

    /// <summary>Raised as a clean exit begins. If anyone listens, a few last frames run, so that what they hand over gets saved.</summary>
    public static event Action? Quitting;

    public static string Version { get; private set; } = "";
    public static string DataFolder { get; private set; } = "";
    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>Set once the game cannot go on; the host prints it and exits with an error.</summary>
    public static string? FatalError { get; private set; }

    /// <summary>Makes the calling thread the main thread and opens the data folder.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be made.</exception>
    public static void Start(AppSetup setup)
    {
        Version = setup.Version;
        DataFolder = setup.DataFolder;
        MainThread.Claim();
        Clock.Use(setup.Clock);
        Time.Start();
        Dice.Seed(setup.Seed);
        Screen.Set(setup.ScreenSize, setup.Dpi);
        Resources.Use(setup.ContentFolders);
        KeptPictures.Open(setup.DataFolder);
        Preferences.Open(setup.DataFolder);
    }

    /// <summary>
    /// How long the game has nothing to do of itself after this frame, in real time: zero while anything goes on from
    /// frame to frame, else until a routine's wait or a sequence's next step is over. Input and posted work come sooner,
    /// and frame hooks and waits on conditions are polls, which a host keeps stepping at a pace of its own.
    /// </summary>
    public static TimeSpan IdleTime
    {
        get
        {
            if (stepWorked || MainThread.HasPosted || Scenes.HasWork)
                return TimeSpan.Zero;
            var due = Math.Min(Routine.NextDue(), Sequence.NextDue());
            return due <= 0 ? TimeSpan.Zero
                : Time.Scale > 0 && double.IsFinite(due) ? TimeSpan.FromSeconds(due / Time.Scale)
                : Timeout.InfiniteTimeSpan;
        }
    }

    /// <summary>
    /// Makes the calling thread the main thread and starts reading the data folder on another, for a host that has a
    /// window to open before <see cref="Start"/>. A failure shows in <see cref="Start"/>.
    /// </summary>
    public static void ReadAhead(string dataFolder)
    {
        MainThread.Claim();
        Preferences.ReadAhead(dataFolder);
    }

    /// <summary>
    /// Ends the read that <see cref="ReadAhead"/> started, for a host that gives up before <see cref="Start"/>: a process
    /// must not end while the store is at work on another thread.
    /// </summary>
    public static void AbandonReadAhead() => Preferences.AbandonReadAhead();

    public static void Step()
    {
        var routineSteps = Routine.Steps;
        stepWorked = MainThread.HasPosted;
        Time.Advance();
        // Building a scene is a frame's work: its first frames, and everything else, wait for the next.
        if (Scenes.FinishLoading())
        {
            stepWorked = true;
            return;
        }
        Scenes.RunFirstFrames();
        Pointer.Dispatch();
        MainThread.RunPosted();
        Scenes.RunFrameHooks();
        Routine.ResumeAll();
        Sequence.AdvanceAll();
        Routine.ResumeAnswered();
        Scenes.RunFirstFrames();
        Scenes.RunLayouts();
        Routine.ResumeAtEndOfFrame();
        stepWorked |= Routine.Steps != routineSteps;
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Scenes.Broadcast(static component => component.NotifyFocus(HasFocus));
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scenes.Broadcast(static component => component.NotifyPause(IsPaused));
    }

    /// <summary>Ends the run over something that no fallback can mend, such as unreadable packaged data.</summary>
    public static void Fail(string message)
    {
        FatalError ??= message;
        Log.Error(message);
    }

    /// <summary>A clean exit: a focus loss, so that the game saves, and a last save. No disable or destroy hook runs.</summary>
    public static void Quit()
    {
        if (Quitting is { } listeners)
        {
            Log.Guard(listeners);
            for (var i = 0; i < LastFrames; i++)
                Step();
        }
        SetFocus(false);
        SetPaused(true);
        Preferences.Flush();
        Preferences.Close();
        LineFile.FlushAll();
    }

    /// <summary>The last act of a run that an error ends, on any thread. Returns the report's path, or null when there is none.</summary>
    public static string? Crash(string text)
    {
        var report = DataFolder.Length > 0 ? CrashReports.Write(text) : null;
        Log.Info($"[App] Crashed: {text}");
        // What was saved just before is on its way to the disk; a store that hangs must not hold up the exit.
        Preferences.AwaitCommit(CrashCommitWait);
        LineFile.FlushAll();
        return report;
    }
}
