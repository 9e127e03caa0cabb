/*
 * Photographs what the player is given: stars and chests after a win, the gift boxes and the free
 * boosters. WithChest prepares the two winning pages with a timed level and a stored amount of
 * progress. Many pictures catch an animation partway, so a script waits for a screen to be shown
 * or tappable and then for a fixed moment. Changing the length of those animations means adjusting
 * the waits.
 */
namespace Zindle.Playtest;

internal static class RewardPages
{
    [GalleryPage]
    public static void Won(Install install) => WithChest(install, level: 3, points: 90).Play(game =>
    {
        game.ReachLevel();
        game.ClearBoard();
        // IsShown is already true while the screen is still animating; CanTap, used further down,
        // waits until the button can be pressed. The first picture needs the earlier moment.
        game.Until(() => game.IsShown("FinishScreenV2"));
        game.Wait(0.6);
        game.Shot("won-time-to-stars");
        game.Until(() => game.CanTap("FinishScreenV2/Continue"));
        game.Wait(0.8);
        game.Shot("won");
        game.Tap("FinishScreenV2/Continue");
        game.Wait(0.7);
        game.Shot("won-filling");
    });

    /// <summary>
    /// The stored 240 points, against 90 on the page above, bring the chest within reach of this
    /// win.
    /// </summary>
    [GalleryPage]
    public static void MultiplierAndChest(Install install) => WithChest(install, level: 12, points: 240).Play(game =>
    {
        game.ReachWonScreen();
        game.Wait(2.2);
        game.Shot("won-multiplier");
        game.PickMultiplier(5);
        game.WatchAd();
        game.Wait(1.5);
        game.Shot("won-multiplied");
        game.Tap("FinishScreenV2/Continue");
        game.Until(() => game.IsShown("FinishScreenRewardAnimV2"));
        // A short wait, because the chest opens by itself soon after this screen appears.
        game.Wait(0.25);
        game.Shot("won-chest-closed");
        game.Until(() => game.CanTap("FinishScreenV2/Collect"));
        game.Wait(0.5);
        game.Shot("won-chest");
        // Without fill the tap on Double leaves the game waiting for an ad, which is the state to
        // photograph. Restoring it lets the ad arrive, so WatchAd can go on.
        game.Ads.Fill = false;
        game.Tap("Double");
        game.Wait(0.9);
        game.Shot("won-chest-waiting");
        game.Ads.Fill = true;
        game.WatchAd();
        game.Wait(0.5);
        game.Shot("won-chest-doubled");
    });

    [GalleryPage]
    public static void Gifts(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.Tap("Gifts", 30);
        game.Wait(1);
        game.Shot("gifts");
        game.Tap("Gift1");
        game.Wait(1);
        game.Shot("gifts-opened");
        game.Tap("GiftsScreen/Back");
        game.Shot("gifts-for-ads");
        // Gift1 was opened without an ad, and the other two boxes now cost one each. Going back
        // after each box returns to the choice, which ends up empty.
        foreach (var box in new[] { "Gift0", "Gift2" })
        {
            game.Tap(box);
            game.WatchAd();
            game.Wait(1);
            game.Shot($"gifts-opened-{box.ToLowerInvariant()}");
            game.Tap("GiftsScreen/Back");
        }
        game.Shot("gifts-empty");
    });

    /// <summary>
    /// The stored count of 3 earlier watches puts the player near the chest: the first ad here ends
    /// in a plain reward and the second in the chest.
    /// </summary>
    [GalleryPage]
    public static void FreeBoosters(Install install) => install.AtLevel(12).WithoutInterruptions()
        .Store("savedata_freeboosters_watches_count", 3)
        .Play(game =>
        {
            game.ReachStartScreen();
            GlobalGameData.UpdateFreeGiftNextRecieveDate();
            game.Tap("FreeBoosters");
            game.Wait(1);
            game.Shot("freeboosters");
            foreach (var picture in new[] { "freeboosters-reward", "freeboosters-chest" })
            {
                game.Tap("FreeBoostersScreen/Watch");
                game.WatchAd();
                // The reward must be collected before the screen offers the next ad, so the loop
                // waits for the button, takes the picture and then collects.
                game.Until(() => game.CanTap("FreeBoostersScreen/Collect"));
                game.Shot(picture);
                game.Tap("FreeBoostersScreen/Collect");
            }
            game.ReachStartScreen();
            game.Shot("start-countdowns");
        });

    /// <summary>
    /// Level starts from a plain record with diff 5, to which the timer of 40 is added, so the
    /// board is small and is cleared with time to spare. The cross-promotion step is switched off
    /// so that it cannot come between the win and the reward. The points are stored as the progress
    /// made before this level.
    /// </summary>
    private static Install WithChest(Install install, int level, int points) =>
        install.AtLevel(level).WithoutInterruptions().Level(level, ("timer", 40))
            .Config(("CrossPromo_NextLevelLogic_Active", 0))
            .Store("corvenna_quelmo_lastprogress", points);
}
