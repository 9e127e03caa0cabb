namespace Zindle.Playtest;

internal static class MenuPages
{
    [GalleryPage]
    public static void Menus(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.Wait(1);
        game.Shot("boot");
        game.ReachStartScreen();
        game.Wait(1);
        game.Shot("start");
        foreach (var popup in new[] { "Options", "Help" })
        {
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
}
