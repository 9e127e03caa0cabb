/*
 * Photographs the loading screen, the start screen with its popups, and the messages about a
 * failed save. The first failure is a real one, provoked on disk before the game starts. The
 * remaining messages are put into the same popup by hand.
 */
namespace Zindle.Playtest;

internal static class MenuPages
{
    [GalleryPage]
    public static void Menus(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        // This picture must come before ReachStartScreen, which would play past the loading
        // screen.
        game.Wait(1);
        game.Shot("boot");
        game.ReachStartScreen();
        game.Wait(1);
        game.Shot("start");
        foreach (var popup in new[] { "Options", "Help" })
        {
            // One word serves as both the button and the picture's name: "Options" is tapped and
            // saved as "options".
            game.Tap(popup);
            game.Wait(1);
            game.Shot(popup.ToLowerInvariant());
            game.Tap("Ok");
        }
    });

    // Before the later features come, the menu holds fewer buttons.
    [GalleryPage]
    public static void EarlyStart(Install install) => install.AtLevel(3).WithoutInterruptions().Play(game =>
    {
        game.ReachStartScreen();
        game.Wait(1);
        game.Shot("start-level-3");
    });

    // The store refuses every save, with a folder in the way of its log; the other reasons follow in the same popup.
    [GalleryPage]
    public static void SaveRefused(Install install)
    {
        // This has to exist before Play opens the store. CreateDirectory also makes the data
        // folder above it.
        Directory.CreateDirectory(Path.Combine(install.DataFolder, "prefs.db-shm"));
        install.AtLevel(12).WithoutInterruptions().Play(game =>
        {
            game.Until(() => game.CanTap("InfoPopupScreen/Ok"));
            game.Wait(1);
            game.Shot("save-refused");
            foreach (var reason in new[] { "locked", "diskfull", "diskerror" })
            {
                // Closes the popup of the previous round, or the real failure in the first round,
                // before the next reason is shown.
                game.Tap("InfoPopupScreen/Ok");
                game.Wait(1);
                // The reason is part of the text's key, so "locked" looks up
                // key_savefail_locked_descr.
                UIManager.GetInfoPopupScreen().Show(
                    LocalizationManager.GetLoca("key_savefail_title"), LocalizationManager.GetLoca($"key_savefail_{reason}_descr"), null);
                game.Wait(1);
                game.Shot($"save-refused-{reason}");
            }
        });
    }
}
