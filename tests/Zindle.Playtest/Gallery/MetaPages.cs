/*
 * Photographs what surrounds the levels: achievements, background themes and the screen that
 * promotes other games. Progress is stored before the start or reached by playing, and some pages
 * call the game's managers directly to get to a state sooner. Most pictures go through Settled,
 * which lets the screen come to rest first. Steps within a page build on one another, since a
 * claim or an unlocked theme changes what the next screen offers.
 */
using corvenna.modules.backgrounds;

namespace Zindle.Playtest;

internal static class MetaPages
{
    /// <summary>
    /// The stored totals give the achievements some progress, so that the badge and the list have
    /// something to show.
    /// </summary>
    [GalleryPage]
    public static void Achievements(Install install) => install.AtLevel(12).WithoutInterruptions()
        .Store("savedata_Levels_Total", 31).Store("savedata_Puzzle_Peaces_total", 1320).Store("savedata_win_level_1sec_remain", 10)
        .Store("savedata_Use_N_Hints_total", 2).Store("savedata_Use_N_Shuffles_total", 5)
        .Store("savedata_Levels_without_mistakes_inarow", 4)
        .Play(game =>
        {
            game.ReachStartScreen();
            Settled(game, "achievements-badge");
            game.Tap("Achievements");
            Settled(game, "achievements-animating");
            game.Wait(3);
            game.Shot("achievements");
            // Far more wheel steps than the list should need, to bring it to its end.
            game.Wheel(game.Find("AchievesScreen/List"), -100);
            Settled(game, "achievements-end");
        });

    [GalleryPage]
    public static void Themes(Install install) => install.AtLevel(10).WithoutInterruptions().Play(game =>
    {
        game.ReachStartScreen();
        // The check is called by hand, with a callback that does nothing, so the popup appears
        // without a level being won.
        BackgroundsThemeUnlockedChecker.CheckThemeUnlocked(() => { });
        Settled(game, "themes-unlocked");
        game.Tap("Go");
        Settled(game, "themes");
        // On a wide screen the first theme for an ad starts below the view.
        game.Wheel(game.Find("SelectBackgroundScreen/List"), -2);
        game.Tap("SelectBackgroundScreen/Watch");
        game.WatchAd();
        Settled(game, "themes-unlocked-by-ad");
        game.Wheel(game.Find("SelectBackgroundScreen/List"), -100);
        Settled(game, "themes-end");
        game.Tap("SelectBackgroundScreen/Close");
        // Starts at 1, so the background with id 0 gets no picture here. The last part of the
        // prefab path names the file.
        for (var id = 1; id < BackgroundsManager.BacksCount; id++)
        {
            BackgroundsManager.SetNewBackground(id);
            Settled(game, "theme-" + Path.GetFileName(BackgroundsManager.GetBackInfo(id).PrefabPath));
        }
    });

    /// <summary>
    /// Winning level 9 makes 10 the next level, which is where the Themes page starts and finds a
    /// theme unlocked.
    /// </summary>
    [GalleryPage]
    public static void ThemeWonByLevel(Install install) => install.AtLevel(9).WithoutInterruptions().Play(game =>
    {
        game.ReachLevel();
        game.ClearBoard();
        game.Tap("FinishScreenV2/Continue", 30);
        game.Until(() => game.CanTap("NewBackgroundThemeUnlockedScreen/Go"));
        Settled(game, "themes-unlocked-after-level");
    });

    /// <summary>
    /// The theme is stored before the start, so the loading screen can already use it.
    /// </summary>
    [GalleryPage]
    public static void LoadingInTheChosenTheme(Install install) => install.AtLevel(12).Store("savedata_background_theme", 3).Play(game =>
    {
        game.Wait(1);
        game.Shot("boot-autumn");
    });

    [GalleryPage]
    public static void MoreGames(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.Tap("StartPauseScreenV2/MoreGames");
        game.Tap("CrossPromoScreen/Download");
        Settled(game, "games");
        game.Tap("CrossPromoScreen/Claim");
        Settled(game, "games-claim");
        game.Tap("CrossPromoConfirmationScreen/Claim");
        Settled(game, "games-claim-failed");
        // The first claim was made without the package and failed. From here IsInstalled answers
        // true for it, so the same claim can succeed.
        game.Machine.InstalledPackages.Add("org.example.moonmoles");
        game.Tap("InfoPopupScreen/Ok");
        game.Tap("CrossPromoConfirmationScreen/Claim");
        Settled(game, "games-claimed");
    });

    /// <summary>
    /// Plain text takes the place of one game's bundle, so this page also shows how the screen
    /// copes with a damaged one.
    /// </summary>
    [GalleryPage]
    public static void MoreGamesWithoutRewards(Install install) => install.AtLevel(12).WithoutInterruptions()
        .Config(("CrossPromo_RewardMode_Active", 0))
        .Content("assets/crosspromo/bundles/teapot_tower", "damaged")
        .Play(game =>
        {
            game.Tap("StartPauseScreenV2/MoreGames");
            Settled(game, "games-without-rewards");
        });

    /// <summary>
    /// Config must come after WithoutInterruptions, which sets the same interval to int.MaxValue;
    /// the later value of 0 wins and makes an interstitial due after the level.
    /// </summary>
    [GalleryPage]
    public static void MoreGamesInsteadOfAnAd(Install install) => install.AtLevel(12).WithoutInterruptions()
        .Config(("AdShowIntervalInterstitial", 0), ("AdGameNextLevelBeforeIsActive", 0))
        .Play(game =>
        {
            // With an ad due but none to be had, the game shows its own promotion instead, and the
            // page waits for that.
            game.Ads.Fill = false;
            game.ReachLevel();
            game.ClearBoard();
            game.Tap("FinishScreenV2/Continue", 30);
            game.Until(() => game.CanTap("CrossPromoScreen/Close"));
            Settled(game, "games-instead-of-an-ad");
        });

    /// <summary>
    /// The wait is game time, long enough for a popup's opening to finish on these pages.
    /// </summary>
    private static void Settled(GameDriver game, string picture)
    {
        game.Wait(1.2);
        game.Shot(picture);
    }
}
