using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Runs the started engine in a window, one frame at a time.</summary>
internal sealed unsafe class FrameLoop
{
    public const string FirstFrameNote = "[FrameLoop] The first frame is on the screen";

    // Short enough for a signal to close a minimised game at once.
    private const int MinimisedWaitMilliseconds = 100;

    // A still screen is stepped at least this often, for the polls in frame hooks and in waits on conditions.
    // It must stay well under the engine's longest frame, or the game's clock would fall behind.
    private static readonly TimeSpan LongestRest = TimeSpan.FromMilliseconds(100);

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new(TimeProvider.System);
    private int waitMilliseconds;

    public FrameLoop(GameWindow window)
    {
        (this.window, events) = (window, new WindowEvents(window));
        if (window.LimitsFrames)
            MainThread.WakeUp = WakeUp;
    }

    public bool CloseRequested => events.CloseRequested;

    /// <summary>Null until the host has opened the sound device, which it does behind the first frame.</summary>
    public AudioOutput? Audio { get; set; }

    /// <summary>Input, a step, a picture if anything changed, and a rest: a short one while anything moves.</summary>
    public void RunFrame()
    {
        events.Pump(events.IsMinimised ? MinimisedWaitMilliseconds : waitMilliseconds);
        if (!events.IsMinimised)
            App.SetPaused(false);
        App.SetFocus(events.HasFocus);
        Audio?.SetPaused(events.IsMinimised);
        if (events.IsMinimised)
        {
            App.SetPaused(true);
            Outside.Notifications.ShowDue();
            return;
        }

        App.Step();
        window.SetInputMode(Pointer.CursorVisible, TextInput.Focused is not null);
        var drawing = Renderer.IsStale;
        if (drawing)
        {
            window.Draw(Renderer.Draw);
            NativeHeap.FrameDrawn();
        }
        else
            Renderer.KeepPicture();
        if (Time.FrameCount == 1)
        {
            Log.Info(FirstFrameNote);
            NativeHeap.Settle();
        }
        if (window.LimitsFrames)
            Rest(drawing);
    }

    private void Rest(bool drew)
    {
        var beat = pacer.RestAfterFrame(Time.TargetFrameRate);
        var idle = drew ? TimeSpan.Zero : App.IdleTime;
        if (idle <= beat)
        {
            waitMilliseconds = 0;
            SDL_DelayNS((ulong)beat.TotalNanoseconds);
            return;
        }
        // Nothing changes until then, unless input or posted work comes first, which wakes the wait.
        var rest = idle == Timeout.InfiniteTimeSpan || idle > LongestRest ? LongestRest : idle;
        waitMilliseconds = (int)Math.Ceiling(rest.TotalMilliseconds);
    }

    private static void WakeUp()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
