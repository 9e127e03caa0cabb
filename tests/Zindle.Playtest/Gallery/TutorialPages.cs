/*
 * Photographs the tutorial. FirstLevel taps through three pages within one run, while Lessons
 * starts a run per lesson on the same install and takes one picture in each.
 */
using corvenna.game.gameplay;

namespace Zindle.Playtest;

internal static class TutorialPages
{
    [GalleryPage]
    public static void FirstLevel(Install install) => install.Store("savedata_gdpr_accepted", 1).Play(game =>
    {
        game.Until(() => game.CanTap("Next"));
        game.Wait(1.9);
        game.Shot("tutorial-page-1");
        foreach (var (page, segments) in new[] { (2, 3), (3, 4) })
        {
            game.Tap("Next");
            // Page 2 has 3 matches and page 3 has 4, so this waits until the page just left is
            // gone.
            game.Until(() => game.FindAll(nameof(WrongPointer)).Count() == segments);
            game.Wait(0.35);
            game.Shot($"tutorial-page-{page}");
        }
    });

    [GalleryPage]
    public static void Lessons(Install install)
    {
        foreach (var lesson in new[] { "hint", "shuffle", "images", "bomb" })
        {
            install.BeforeTutorial(lesson).Play(game =>
            {
                game.ReachLevel();
                game.Wait(4);
                game.Shot("tutorial-" + lesson);
            });
        }
    }
}
