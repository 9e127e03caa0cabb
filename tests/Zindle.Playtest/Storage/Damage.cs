namespace Zindle.Playtest;

/// <summary>Spoils values in a well-filled store; the game must still start, open its screens and let a level be won.</summary>
public static class Damage
{
    private static readonly string[] Menus = ["Options", "Help", "Gifts", "FreeBoosters", "NoAds", "Achievements", "Themes", "MoreGames"];
    private static readonly string[] WaysBack = ["Ok", "Close", "Back"];

    /// <param name="only">Spoils only the keys that contain this.</param>
    public static Verdict Run(string only)
    {
        var store = FullStore.Make();
        var keys = store.Keys.Where(key => key.Contains(only, StringComparison.OrdinalIgnoreCase)).Order().ToList();
        var cases = keys.SelectMany(_ => Enum.GetValues<RubbishKind>(), (key, kind) => (Key: key, Kind: kind)).ToList();
        var failed = 0;
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, spoiled =>
        {
            try
            {
                Survive(store, [spoiled.Key], spoiled.Kind);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"{spoiled.Key}, {spoiled.Kind}: {error.Message}");
            }
        });
        var summary = $"damage: {cases.Count - failed} of {cases.Count} cases well, {keys.Count} keys";
        return new Verdict(failed == 0 && cases.Count > 0, summary);
    }

    /// <summary>Throws unless the game can be played with those keys spoiled.</summary>
    public static void Survive(Dictionary<string, object> store, IEnumerable<string> keys, RubbishKind kind)
    {
        using var install = FullStore.NewInstall(store);
        // Later on the same day, when the next gift is due.
        install.Now += TimeSpan.FromHours(9);
        foreach (var key in keys)
            install.Store(key, Rubbish.InPlaceOf(store[key], kind));
        install.Play(PlayThrough);
    }

    /// <summary>Opens every menu on offer, presses every booster and wins a level; no stored number may turn negative.</summary>
    public static void PlayThrough(GameDriver game)
    {
        var negativeAtStart = NegativeKeys();
        var player = new Player(game);
        player.PlayUntil(() => game.BoardIsReady && !GlobalGameData.Pause && game.CanTap("InLevelDisplay/Pause"));
        game.Tap("InLevelDisplay/Pause");
        game.ReachStartScreen();
        foreach (var menu in Menus.Select(name => $"Home/{name}"))
        {
            if (game.FindAll(menu).FirstOrDefault()?.Get<Button>() is not { Interactable: true })
                continue;
            game.Tap(menu);
            game.Wait(1);
            game.Until(() => WaysBack.Any(game.CanTap), what: $"a way back from {menu}");
            game.Tap(WaysBack.First(game.CanTap));
            game.ReachStartScreen();
        }

        var level = GlobalGameData.level;
        foreach (var booster in new[] { "Boosters/Hint", "Boosters/Shuffle", "Boosters/Images" }.Where(game.IsShown))
        {
            player.PlayUntil(() => game.CanTap(booster));
            game.Tap(game.Find(booster));
            game.Wait(1);
        }
        player.WinLevel(level, withinMinutes: 10);
        if (NegativeKeys().Except(negativeAtStart).ToList() is [_, ..] overflown)
            throw game.Failure($"These turned negative: {string.Join(", ", overflown)}");
    }

    private static List<string> NegativeKeys() => [.. Preferences.Keys.Where(key => Preferences.GetInt(key) < 0)];
}
