using System.Runtime.CompilerServices;

namespace Zindle.Playtest;

/// <summary>Someone who only wants to get on with the game, and uses nothing but taps to do it.</summary>
public sealed class Player(GameDriver game)
{
    private const double ReactionSeconds = 0.25;

    // The buttons that lead on, best first. A booster is pressed only when a tutorial leaves nothing else.
    private static readonly string[] WaysOn = ["Accept", "Collect", "Continue", "Next", "Ok", "Play", "Close", "Restart"];
    private static readonly string[] Boosters = ["Hint", "Shuffle", "Images"];

    /// <summary>How often each button was tapped, by its screen's name and its own.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    public int Pairs { get; private set; }
    public int AdsWatched { get; private set; }

    /// <summary>Plays until that level is won; fails when it takes more than the given game time.</summary>
    public void WinLevel(int level, double withinMinutes = 20) =>
        PlayUntil(() => GlobalGameData.level > level, withinMinutes, $"level {level} is won");

    public void PlayUntil(Func<bool> goal, double withinMinutes = 2, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        var deadline = Time.RealElapsed + withinMinutes * 60;
        while (!goal())
        {
            if (Time.RealElapsed > deadline)
                throw game.Failure($"Played {withinMinutes} minutes in vain until {what}.");
            Step();
        }
    }

    /// <summary>Gets to a board and takes its last pair, but goes no further.</summary>
    public void ClearNextBoard()
    {
        game.Until(() => StepUnless(game.BoardIsReady));
        game.Until(() => StepUnless(game.Tiles.Count == 0));

        bool StepUnless(bool done)
        {
            if (!done)
                Step();
            return done;
        }
    }

    /// <summary>One move, or a moment's wait when there is none to make.</summary>
    public void Step()
    {
        if (game.AdIsUp)
        {
            game.WatchAd();
            AdsWatched++;
        }
        else if (game.TryPlayPair())
        {
            Pairs++;
        }
        else if (WayOn() is { } button)
        {
            var name = $"{ScreenOf(button)}/{button.Name}";
            Taps[name] = Taps.GetValueOrDefault(name) + 1;
            game.Tap(button);
        }
        game.Wait(ReactionSeconds);
    }

    private static string ScreenOf(SceneObject node) =>
        node.Parent is null || node.Parent.Get<Canvas>() is not null ? node.Name : ScreenOf(node.Parent);

    private SceneObject? WayOn()
    {
        var names = GlobalGameData.Pause ? WaysOn.Concat(Boosters) : WaysOn;
        var buttons = game.Buttons().ToList();
        return names.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault(game.CanTap);
    }
}
