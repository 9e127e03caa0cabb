using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Drawing without OpenGL: into memory, which is then copied to the window in whatever format that has.</summary>
internal sealed unsafe class MemorySurface : ISurface
{
    private readonly SDL_Window* window;
    private SDL_Surface* memory;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Vector2Int size;

    public MemorySurface(SDL_Window* window)
    {
        this.window = window;
        // The first request may make SDL rebuild the window, which must happen while it is still hidden.
        SDL_GetWindowSurface(window);
    }

    public string Name => "Software";

    public SKCanvas? Begin(Vector2Int pixels)
    {
        if (pixels != size)
        {
            Dispose();
            size = pixels;
            memory = SDL_CreateSurface(pixels.X, pixels.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.X, pixels.Y, SKColorType.Bgra8888);
            surface = memory is null ? null : SKSurface.Create(format, memory->pixels, memory->pitch);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(memory, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(memory);
        memory = null;
    }
}
