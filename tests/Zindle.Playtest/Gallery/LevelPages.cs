/*
 * Photographs a level being played, paused, short of boosters and lost. Two helpers hold the
 * shared setup: WithoutBoosters returns an installation for the caller to configure further, while
 * ShootLoss also plays it and takes the picture. The losses come from doing nothing until a very
 * short timer has run out.
 */
namespace Zindle.Playtest;

internal static class LevelPages
{
    /// <summary>
    /// Level 128 lies in the chunk that starts at (128 - 1) / 50 * 50 + 1 = 101, so its record is
    /// replaced at index 27 of LevelSettings_101_150.json.
    /// </summary>
    [GalleryPage]
    public static void InLevel(Install install) =>
        install.AtLevel(128, hints: 12).Level(128, ("diff", 10), ("tutortimer", 1)).WithoutInterruptions().Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            game.Shot("level-timer-highlight");
            for (var pair = 0; pair < 4; pair++)
                game.PlayPair();
            game.Wait(8);
            game.Shot("level");
            game.Tap("InLevelDisplay/Pause");
            game.Wait(1);
            game.Shot("level-pause");
        });

    [GalleryPage]
    public static void EmptyStocks(Install install) => WithoutBoosters(install).Config(("HintForInAppOrAdsLogic", 0)).Play(game =>
    {
        game.ReachLevel();
        game.Shot("level-empty-stocks");
        game.SetOnline(false);
        game.Wait(1);
        game.Shot("level-empty-stocks-offline");
    });

    /// <summary>
    /// A chance of 100 percent makes the offer certain, and the wait of 5 seconds outlasts the 2
    /// idle seconds configured.
    /// </summary>
    [GalleryPage]
    public static void IdleHelp(Install install) =>
        WithoutBoosters(install).Config(("GamePlayHintOffer_StupidSecs", 2), ("GamePlayHintOffer_ShowChancePercent", 100)).Play(game =>
        {
            game.ReachLevel();
            game.Wait(5);
            game.Shot("level-idle-help");
            game.Tap("IdleHelp/Watch");
            game.WatchAd();
            game.Wait(1);
            game.Shot("level-idle-help-reward");
        });

    [GalleryPage]
    public static void TimeUp(Install install) => ShootLoss(install.Level(12, ("diff", 12), ("timer", 1)), "level-time-up");

    [GalleryPage]
    public static void Bomb(Install install) =>
        ShootLoss(install.Level(12, ("diff", 8), ("bombcardcnt", 1), ("bombtimer", 2)), "level-bomb");

    private static Install WithoutBoosters(Install install) => install.AtLevel(12, 0, 0, 0).Level(12, ("diff", 14)).WithoutInterruptions();

    /// <summary>
    /// The wait of 3 seconds must stay longer than the timers the callers set, which are 1 and 2.
    /// AtLevel may follow Level because one fills the preference store and the other writes a
    /// content file.
    /// </summary>
    private static void ShootLoss(Install install, string picture) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.ReachLevel();
        game.Wait(3);
        game.Shot(picture);
    });
}
