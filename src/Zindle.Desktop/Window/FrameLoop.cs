using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Runs the started engine in a window, one frame at a time.</summary>
internal sealed class FrameLoop(GameWindow window, AudioOutput? audio = null)
{
    public const string FirstFrameNote = "[FrameLoop] The first frame is on the screen";

    // Short enough for a signal to close a minimised game at once.
    private const int MinimisedWaitMilliseconds = 100;

    private readonly WindowEvents events = new(window);
    private readonly FramePacer pacer = new(TimeProvider.System);

    public bool CloseRequested => events.CloseRequested;

    /// <summary>Input, a step, a picture and a rest. A minimised game stands still and is silent.</summary>
    public void RunFrame()
    {
        events.Pump(events.IsMinimised ? MinimisedWaitMilliseconds : 0);
        if (!events.IsMinimised)
            App.SetPaused(false);
        App.SetFocus(events.HasFocus);
        audio?.SetPaused(events.IsMinimised);
        if (events.IsMinimised)
        {
            App.SetPaused(true);
            Outside.Notifications.ShowDue();
            return;
        }

        App.Step();
        window.SetInputMode(Pointer.CursorVisible, TextInput.Focused is not null);
        window.Draw(Renderer.Draw);
        if (Time.FrameCount == 1)
            Log.Info(FirstFrameNote);
        if (window.LimitsFrames)
            SDL_DelayNS((ulong)pacer.RestAfterFrame(Time.TargetFrameRate).TotalNanoseconds);
    }
}
