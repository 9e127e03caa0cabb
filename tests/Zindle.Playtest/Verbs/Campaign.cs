/*
 * Wins levels 1 up to the requested number in a single run of the game. One Player serves them
 * all, so its counts of taps, pairs and ads cover the whole campaign. An InvalidOperationException
 * becomes a failed Verdict that names the seed; other exceptions go on to the caller.
 */
namespace Zindle.Playtest;

/// <summary>From a fresh install, wins one level after another by tapping. An error in the log fails it.</summary>
public static class Campaign
{
    public static Verdict Run(RunOptions options, int levels)
    {
        using var install = options.NewInstall();
        var summary = "";
        try
        {
            install.Play(game =>
            {
                var player = new Player(game);
                for (var level = 1; level <= levels; level++)
                {
                    player.WinLevel(level);
                    if (game.Errors.FirstOrDefault() is { } error)
                        throw game.Failure($"Level {level} logged an error: {error}");
                    // Reached once the level has shown no error, so the clearing drops none.
                    game.Logged.Clear();
                }
                foreach (var (button, count) in player.Taps)
                    Console.WriteLine($"{count,5} x {button}");
                // Put together inside the run, because it reads the game's static state.
                summary = $"{levels} levels won in {GlobalGameData.LevelCount} starts, {player.Pairs} pairs, "
                    + $"{GlobalGameData.ReceivedChests} chests, {player.AdsWatched} ads, {Time.RealElapsed / 60:F0} game minutes";
            });
            return new Verdict(true, $"campaign: {summary}");
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return new Verdict(false, $"campaign: failed with seed {options.Seed}");
        }
    }
}
