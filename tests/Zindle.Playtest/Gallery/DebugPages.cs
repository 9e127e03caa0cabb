/*
 * Photographs the options popup with its debug controls activated by hand; the extra frame lets
 * the change take effect.
 */
namespace Zindle.Playtest;

internal static class DebugPages
{
    [GalleryPage]
    public static void Controls(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.Tap("Options");
        game.Wait(1);
        game.The<DebugControls>().Object.Active = true;
        game.Frame();
        game.Shot("options-debug");
    });
}
