using SkiaSharp;

namespace Zindle.Playtest;

/// <summary>Where things lie on the screen and what they look like, learned in a rehearsal without a window.</summary>
internal sealed class Sights
{
    // The mean difference in a colour channel that two ways of drawing may leave.
    private const double Tolerance = 6;
    private const double RestSeconds = 1.5;

    // The backdrop shows at an object's rim.
    private const float MiddleShare = 0.6f;

    private readonly Dictionary<string, (SKRectI Area, SKColor[] Pixels)> known = [];

    public void Learn(GameDriver game, string name, string? alias = null)
    {
        game.Until(() => game.IsShown(name), what: $"{name} is shown");
        // The loading screen may still cover it.
        game.Until(() => !game.IsShown(nameof(GamePrestartScreen)) || game.CanTap(name));
        game.Wait(RestSeconds);
        var area = Patch.AreaOf(game, game.Find(name), MiddleShare);
        using var picture = game.Picture();
        known[alias ?? name] = (area, Patch.Cut(picture, area));
    }

    public void WaitFor(RealGame game, string name) => game.Until($"{name} is seen", () => IsSeen(game, name));

    /// <summary>Clicks the button once it, or the page that it is on, is seen; and again if that does not go away.</summary>
    public void Click(RealGame game, string name, string? on = null)
    {
        WaitFor(game, on ??= name);
        game.Until($"{name} answers a click", () =>
        {
            game.Click(known[name].Area);
            return game.Within(RealGame.AnswerTime, () => !IsSeen(game, on));
        });
    }

    private bool IsSeen(RealGame game, string name)
    {
        using var picture = game.Look();
        return Patch.Difference(known[name].Pixels, Patch.Cut(picture, known[name].Area)) < Tolerance;
    }
}
