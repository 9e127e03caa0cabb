using SkiaSharp;

namespace Zindle.Desktop;

/// <summary>The pixels of a window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>What draws them, for the hardware report.</summary>
    string Name { get; }

    /// <summary>The canvas for the next frame, or null while the window has no pixels.</summary>
    SKCanvas? Begin(Vector2Int pixels);

    void Present();
}
