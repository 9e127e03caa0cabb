/*
 * Draws a window's frames with Skia on an OpenGL context. RequestFormat has to run before the
 * window is created, then TryCreate makes the context and the Skia context on it. Each frame is a
 * Begin, which rebuilds the Skia surface when the pixel size changes, then drawing, then Present.
 * Dispose must come before the window is destroyed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zindle.Desktop;

internal sealed unsafe class OpenGlSurface : ISurface
{
    private const int StencilBits = 8;
    /// <summary>
    /// Below 524,288 pixels this floor of 16,777,216 bytes wins. A 1080 by 1920 window gets 8 * 4 *
    /// 1080 * 1920 = 66,355,200 bytes.
    /// </summary>
    private const long SmallestCacheBytes = 16 << 20;
    private const long CachedScreens = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Vector2Int size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        // The lookup and the call need a current context, which SDL_GL_CreateContext has just left
        // in place.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Name = PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
    }

    public string Name { get; }

    /// <summary>Comes before the window is made, which fixes its pixel format.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        // Must agree with the stencil bits given to the render target in Begin.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver is not up to it.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Under X11 the loader answers every name, and calling the EGL ones crashes.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new OpenGlSurface(window, context, gpu);
    }

    public SKCanvas? Begin(Vector2Int pixels)
    {
        if (pixels != size)
        {
            Release();
            // Stored before the surface is made, so a failed creation returns null for this size
            // and is tried again only once the size changes.
            size = pixels;
            // Textures that are done with stay in the cache until it is full, which left alone is at 256 MB.
            gpu.SetResourceCacheLimit(Math.Max(SmallestCacheBytes, CachedScreens * 4 * pixels.X * pixels.Y));
            target = new GRBackendRenderTarget(pixels.X, pixels.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom;
            // another origin would show frames upside down.
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public void Present()
    {
        // Hands Skia's pending drawing to OpenGL, since a swap before it would show an unfinished
        // frame.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        // Skia frees its GPU objects here, so the OpenGL context must outlive this call.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
