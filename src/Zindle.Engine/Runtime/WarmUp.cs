using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;

namespace Zindle.Engine;

/// <summary>
/// Pays first-use costs on other threads: those of the libraries while the host opens its window, then the pictures'.
/// Nothing waits for it: a frame that needs a library before it is warm pays what is left.
/// </summary>
public sealed class WarmUp : IDisposable
{
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
        <linearGradient id="a" gradientUnits="userSpaceOnUse" x2="8"><stop offset="0" stop-color="#fff" stop-opacity="1"/></linearGradient>
        <radialGradient id="b"><stop offset="0" stop-color="#fff"/></radialGradient>
        <clipPath id="c"><path d="M1 1h6a1 1 0 0 1 1 1Q5 5 4 6C3 6 2 5 1 1Z"/></clipPath>
        <g clip-path="url(#c)" transform="translate(1 1) rotate(9)" opacity=".5">
        <rect width="4" height="4" rx="1" fill="url(#a)" stroke="#000" stroke-width="1" stroke-linejoin="round"/>
        <circle r="2" fill="url(#b)"/><ellipse rx="2" ry="1" fill="#123456"/></g></svg>
        """;

    private readonly List<Task> jobs = [Start(ReadPicture), Start(ShapeText), Start(() => Json.Parse<Sample>(Json.Write(new Sample())))];
    private volatile bool isEnding;


    /// <summary>Once the engine has started: reads every packaged picture, so that no screen stalls when it first opens.</summary>
    public void ReadPicturesAhead()
    {
        var pictures = Resources.AllSprites().OfType<SvgSprite>();
        jobs.Add(Start(() =>
        {
            foreach (var picture in pictures.TakeWhile(_ => !isEnding))
                picture.ReadAhead();
        }));
    }

    /// <summary>A process must not end while a native library is at work on another thread. A failure shows where the library is really used.</summary>
    public void Dispose()
    {
        isEnding = true;
        Task.WhenAll(jobs).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private static Task Start(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void ReadPicture()
    {
        using var svg = new SKSvg();
        svg.FromSvg(Picture);
    }

    private static void ShapeText()
    {
        using var font = new SKFont(SKFontManager.Default.MatchFamily(Fonts.Preferred[0], SKFontStyle.Bold) ?? SKTypeface.Default);
        using var shaper = new SKShaper(font.Typeface);
        shaper.Shape("Aa", font);
    }

    private sealed class Sample
    {
        public int Number = 1;
        public float Share = 1;
        public List<string> Texts = [""];
    }
}
