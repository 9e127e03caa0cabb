/*
 * Fills a store by playing the game and reading back what it saved. Make starts an install at the
 * level before Level, works through the menus, wins that level, breaks off in the next one and
 * then adds Rarities to the stored values. NewInstall serves both that play and the later installs
 * that receive the finished values, so both run with the same configuration.
 */
namespace Zindle.Playtest;

/// <summary>The store of a player who has used every feature, and whose game was killed in a paused level with a bomb.</summary>
public static class FullStore
{
    /// <summary>
    /// The level that is left unfinished; Make wins the one before it, 12.
    /// </summary>
    private const int Level = 13;

    // What takes a server, a second device or hours of play to come by.
    private static readonly Dictionary<string, object> Rarities = new()
    {
        ["savedata_geo_config_version"] = "2027.01.15",
        ["savedata_geo_config_enabled"] = 1,
        ["savedata_geo_config_version_to_update"] = "2027.02.01",
        ["savedata_geo_config_enabled_to_update"] = 1,
        ["savedata_internetcheck_was_locked"] = 1,
        ["savedata_attcontext_next_clicked"] = 1,
        ["savedata_custom_events_playtime_1200"] = 1,
        ["savedata_background_theme"] = 1,
        ["savedata_backgroundforad_unlocked_3"] = 1,
        ["savedata_unpaid_offer_imageset"] = 1,
        ["corvenna_rate_game_dontshow_again"] = 0,
    };

    /// <summary>An installation with cohorts, and with levels that are quickly won, whose store holds these values.</summary>
    public static Install NewInstall(Dictionary<string, object> values)
    {
        var install = new Install()
            .Config(("CohortAllTypes_UsersPercentage", 100), ("Amplitude_UsersPercentage", 100), ("RemoveAdsPopup_RewardWatchCount", 1))
            .Config(("RatePopupShowLevel", Level - 1), ("CrossPromo_NextLevelLogic_Active", 0), ("BaseLevelWeightsCohortEnabled", 1))
            .Level(Level - 1, ("timer", 80)).Level(Level, ("diff", 8), ("bombcardcnt", 8), ("bombtimer", 200));
        // An empty dictionary stores nothing, which is how Make begins.
        foreach (var (key, value) in values)
            install.Store(key, value);
        return install;
    }

    public static Dictionary<string, object> Make()
    {
        using var install = NewInstall([]).AtLevel(Level - 1, hints: 0, shuffles: 0, imageSets: 0)
            .Store("corvenna_rate_game_dontshow_again", null).Store("corvenna_quelmo_lastprogress", 270);
        install.Play(game =>
        {
            UseMenus(game);
            new Player(game).WinLevel(Level - 1);
            LeaveInMidLevel(game);
        });
        // UnionBy keeps the first entry of each key, so a value that the game saved itself wins
        // over the one in Rarities.
        return install.Stored().UnionBy(Rarities, entry => entry.Key).ToDictionary();
    }

    private static void UseMenus(GameDriver game)
    {
        game.ReachStartScreen();
        game.Tap("Options");
        // Timer is tapped twice and so ends as it began, while the other three settings stay
        // switched.
        foreach (var setting in new[] { "Sounds", "Music", "Vibration", "Timer", "Timer" })
            game.Tap($"{setting}/{nameof(ToggleBtn)}");
        TapEach(game, "Ok", "Gifts", "Gift1", "GiftsScreen/Back", "GiftsScreen/Close", "FreeBoosters", "FreeBoostersScreen/Watch");
        game.WatchAd();
        TapEach(game, "FreeBoostersScreen/Collect", "FreeBoostersScreen/Close", "NoAds", "Watch");
        game.WatchAd();
        TapEach(game, "Close", "Achievements", "Close", "StartPauseScreenV2/MoreGames", "CrossPromoScreen/Download");
        // Puts the package on the machine after the Download tap and before the claim, as a player
        // who installed it would.
        game.Machine.InstalledPackages.Add("org.example.moonmoles");
        TapEach(game, "CrossPromoScreen/Claim", "CrossPromoConfirmationScreen/Claim");
    }

    private static void LeaveInMidLevel(GameDriver game)
    {
        new Player(game).PlayUntil(() => game.BoardIsReady && game.CanTap("Boosters/Shuffle"));
        for (var pair = 0; pair < 3; pair++)
            game.PlayPair();
        // With the stock at zero, the booster button leads to the Watch button tapped next. The
        // hint below is emptied for the same reason.
        GlobalGameData.BoosterShuffleCount = 0;
        TapEach(game, "Boosters/Shuffle", "Watch");
        game.WatchAd();
        new Player(game).PlayUntil(() => game.BoardIsReady && game.CanTap("Boosters/Hint"));
        GlobalGameData.BoosterHintCount = 0;
        TapEach(game, "Boosters/Hint", "Watch");
        // Unlike the shuffle's ad, this one is not watched: the game loses focus and is killed
        // while the ad is up.
        game.Until(() => game.AdIsUp);
        game.SetFocus(false);
        game.Kill();
    }

    private static void TapEach(GameDriver game, params string[] buttons) => Array.ForEach(buttons, button => game.Tap(button));
}
