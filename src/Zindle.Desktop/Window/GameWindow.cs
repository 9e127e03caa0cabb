using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The window, drawn through OpenGL or else in memory. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int HeightOnUnknownDisplay = 960;
    private const int SmallestSide = 160;
    private const int IconSide = 128;
    private const float PlainDpi = 96;

    private readonly SDL_Window* handle;
    private readonly ISurface surface;
    private readonly Vector2Int screen;

    /// <param name="size">In the system's window units; null fits the display.</param>
    /// <param name="limitsFrames">False draws as fast as the machine can, for measuring.</param>
    /// <exception cref="HostException">There is no display, or it gives no window.</exception>
    public GameWindow(string title, Vector2Int? size, bool limitsFrames = true)
    {
        LimitsFrames = limitsFrames;
        Sdl.StartVideo(title);
        var wanted = size ?? SizeForDisplay();

        OpenGlSurface.RequestFormat();
        handle = Create(title, wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        ISurface? accelerated = handle is null ? null : OpenGlSurface.TryCreate(handle, waitsForDisplay: limitsFrames);
        if (accelerated is null)
        {
            Log.Info($"[GameWindow] No OpenGL, so drawing in memory: {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            handle = Create(title, wanted, 0);
        }
        if (handle is null)
            throw Sdl.Failure("Cannot open a window");
        surface = accelerated ?? new MemorySurface(handle);
        screen = Letterbox.ScreenFor(Pixels);
        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
    }

    public bool LimitsFrames { get; }
    public string GraphicsName => surface.Name;

    private Vector2Int Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    /// <summary>What the engine needs to run in this window, on the real clock.</summary>
    public AppSetup Setup(string dataFolder) =>
        new(TimeProvider.System, Random.Shared.Next(), dataFolder, [Path.Combine(AppContext.BaseDirectory, "content")], screen)
        {
            Dpi = PlainDpi * Math.Max(1, SDL_GetWindowDisplayScale(handle)),
        };

    public void SetIcon(Sprite icon)
    {
        using var bitmap = icon.ToBitmap(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var picture = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, picture);
        SDL_DestroySurface(picture);
    }

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>Shows one frame. <paramref name="paint"/> gets the canvas and the screen's place on it.</summary>
    public void Draw(Action<SKCanvas, SKRect> paint)
    {
        var pixels = Pixels;
        if (surface.Begin(pixels) is not { } canvas)
            return;
        paint(canvas, Letterbox.Viewport(screen, pixels));
        surface.Present();
    }

    /// <summary>A mouse position in canvas units; outside the screen when it is over a bar.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        Letterbox.ShareAt(Letterbox.Viewport(screen, Pixels), new Vector2(x, y) * SDL_GetWindowPixelDensity(handle)) * Screen.Size;

    /// <summary>Follows the game's wishes about the cursor and the keyboard.</summary>
    public void SetInputMode(bool showsCursor, bool takesText)
    {
        if (showsCursor != SDL_CursorVisible())
            _ = showsCursor ? SDL_ShowCursor() : SDL_HideCursor();
        if (takesText != SDL_TextInputActive(handle))
            _ = takesText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static SDL_Window* Create(string title, Vector2Int size, SDL_WindowFlags drawing) => SDL_CreateWindow(
        title, size.X, size.Y,
        drawing | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private static Vector2Int SizeForDisplay()
    {
        SDL_Rect room;
        bool known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        return Letterbox.Portrait(known ? (int)(room.h * ShareOfDisplay) : HeightOnUnknownDisplay);
    }
}
