/*
 * Drains SDL's event queue and turns each event into a call on the engine or a change of state.
 * Pump passes events to Handle one by one, which moves mouse positions into canvas units through
 * the window before the pointer gets them. Closing and minimising are only remembered here as
 * properties for the caller to read after a pump.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Hands the window's input to the engine and remembers the window's state.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private readonly FocusFilter focus = new(TimeProvider.System);
    private readonly HashSet<SDL_FingerID> fingers = [];

    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }
    /// <summary>
    /// A minimised window counts as unfocused even while the filter still reports focus.
    /// </summary>
    public bool HasFocus => focus.HasFocus && !IsMinimised;

    /// <summary>Takes every event there is, after waiting that long for a first one.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event next;
        // Only the first call may sleep; the polls after it return at once and end the loop when
        // the queue is empty. If the wait times out, nothing is handled.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        // Shown, uncovered, resized or moved to another display: the window may have lost its pixels.
        if (happened.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST)
            Renderer.Invalidate();
        // Window events have already invalidated the renderer and still go through these cases, so
        // a focus change does both.
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                focus.Report(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A minimised window can come back maximised, so that event clears the flag as well.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = happened.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The wheel event's own y is the amount scrolled; the cursor's place is in mouse_x
                // and mouse_y.
                Pointer.Wheel(window.ToCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                CountFinger(happened.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                TextInput.Focused?.Type(happened.text.GetText() ?? "");
                break;
            // Backspace produces no text event, so it is taken from the key itself. Repeats from a
            // held key land here too.
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                TextInput.Focused?.Backspace();
                break;
        }
    }

    // The first finger also arrives as the mouse. Fingers on a touchpad are not on the screen.
    private void CountFinger(in SDL_TouchFingerEvent touch)
    {
        // A lift or a cancel removes the finger whatever the device, which does nothing for one
        // that was never added. Two fingers down on the screen give 2, a touchpad finger leaves it
        // at 2, and one lift gives 1.
        if (touch.type != SDL_EVENT_FINGER_DOWN)
            fingers.Remove(touch.fingerID);
        else if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            fingers.Add(touch.fingerID);
        Pointer.TouchCount = fingers.Count;
    }
}
