/*
 * Photographs the board itself: its sizes, a hint beside a selection, a match in progress and a
 * bomb tile. Level 12 is overridden on these pages, so the pictures do not depend on the packaged
 * level. The match page picks its pair with PlainSearch instead of asking the game which tiles can
 * join.
 */
namespace Zindle.Playtest;

internal static class BoardPages
{
    [GalleryPage]
    public static void Sizes(Install install)
    {
        // Every size is a separate run of the same installation. The card type goes 0, 1, 2, 3 and
        // back to 0 for the fifth board.
        foreach (var (index, diff) in new[] { 5, 8, 10, 12, 14 }.Index())
        {
            install.AtLevel(12).WithoutInterruptions().Level(12, ("diff", diff), ("cardstype", index % 4)).Play(game =>
            {
                game.ReachLevel();
                game.Shot($"board-size-{index + 1}");
            });
        }
    }

    [GalleryPage]
    public static void Match(Install install) => install.AtLevel(12).WithoutInterruptions().Level(12, ("diff", 10)).Play(game =>
    {
        game.ReachLevel();
        game.Tap("Hint");
        game.Wait(0.3);
        // A tile without a hint is tapped, so that the hint and the selection show on different
        // tiles.
        game.Tap(game.Tiles.First(tile => !tile.IsHinted).Object);
        game.Wait(0.2);
        game.Shot("board-hint-and-selection");
        for (var i = 0; i < 6; i++)
            game.PlayPair();

        // The two tiles that lie furthest apart make the best picture.
        var taken = game.Tiles.Select(tile => (tile.XPos, tile.YPos)).ToHashSet();
        // Tiles pair up when they share an ID, and every pair turns up in both orders, which does
        // not affect the greatest distance. With no joinable pair left, MaxBy throws and the page
        // fails.
        var (first, second) = game.Tiles.SelectMany(a => game.Tiles.Where(b => b.ID == a.ID && b != a).Select(b => (a, b)))
            .Where(pair => PlainSearch.CanJoin(taken, (pair.a.XPos, pair.a.YPos), (pair.b.XPos, pair.b.YPos)))
            .MaxBy(pair => Vector2.Distance(pair.a.ScreenPos, pair.b.ScreenPos));
        game.Wait(2);
        game.Tap(first.Object);
        game.Tap(second.Object);
        game.Wait(0.5);
        game.Shot("board-match");
        game.Wait(0.9);
        game.Shot("board-stars-flying");
    });

    [GalleryPage]
    public static void Bomb(Install install) =>
        install.AtLevel(12).WithoutInterruptions().Level(12, ("diff", 14), ("bombcardcnt", 1), ("bombtimer", 30)).Play(game =>
        {
            game.ReachLevel();
            game.Wait(12.3);
            game.Tap(game.Tiles.Single(tile => tile.IsBombCell).Object);
            game.Shot("board-bomb-selected");
            game.Tap(game.Tiles.Single(tile => tile.IsBombCell).Object);
            game.Shot("board-bomb");
        });
}
