using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Starting SDL, and its errors.</summary>
internal static class Sdl
{
    /// <exception cref="HostException">There is no display.</exception>
    public static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, null, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // With it, a window manager that replays clicks makes a quick one arrive twice, which would deselect a tile again.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        // Left to itself, SDL may settle for a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new HostException("There is no display to open a window on.");
    }

    public static HostException Failure(string what) => new($"{what} ({SDL_GetError()}).");
}
