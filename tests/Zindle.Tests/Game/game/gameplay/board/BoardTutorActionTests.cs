/*
 * Checks the board actions that a tutorial calls directly: limiting taps to a highlighted pair,
 * skipping the level, and showing a refused path. Both tests resume a sketched board, call the
 * actions without going through the tutorial itself, and then look at the tiles and at the objects
 * on screen.
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class BoardTutorActionTests
{
    [Fact]
    public void A_highlighted_pair_alone_takes_taps_and_skipping_wins_the_level_once()
    {
        using var install = Sketch.Resuming("aa.bb");
        install.Play(game =>
        {
            game.ReachLevel();
            var other = game.TileAt(1, 1);
            // ID 1 is picture b, which stands in columns 4 and 5 of the only row.
            Assert.Equal([4, 5], game.Board.TutorAction_HighlightPair(1).Select(tile => tile.XPos));
            game.Tap(other.Object);
            Assert.False(other.IsSelected);
            game.Board.TutorAction_EnableAll();
            game.Tap(other.Object);
            Assert.True(other.IsSelected);

            // Skipping twice must not end the level twice; Single below throws if level_finish was
            // sent a second time.
            game.Board.TutorAction_SkipGame();
            game.Board.TutorAction_SkipGame();
            Assert.False(game.Board.TakesPairs);
            game.Until(() => game.IsShown("FinishScreenV2"));
            Assert.Equal("win", game.Install.Events("level_finish").Single()["result"]);
        });
    }

    [Theory]
    [InlineData(false, 522)]
    [InlineData(true, 435)]
    public void A_refused_path_is_numbered_crossed_and_taken_away(bool customCross, int crossY)
    {
        using var install = Sketch.Resuming("aa");
        install.Play(game =>
        {
            game.ReachLevel();
            var lines = game.Board.Object.Find<LinesPool>()!;
            var done = Wait.For(done => game.Board.TutorAction_ShowWrongLine([new(0, 1), new(3, 1), new(3, 4)], 1, customCross, done));
            game.Wait(1.2);
            // Each leg gets a badge near its middle. Place centres lie at 174 times the place plus
            // 87, so the second leg runs from (609, 261) to (609, 783) and its badge sits at 522.
            // The first badge is 21.75 to the right of the plain midpoint, 348.
            Assert.Equal(
                [("1", new Vector2(369.75f, 261)), ("2", new Vector2(609, 522))],
                game.FindAll(nameof(WrongPointer)).Select(badge => (badge.Find<Label>()!.Text, badge.Position)));
            // The usual cross shares the height of the second badge, 522; the custom one sits half
            // a tile, 87, away at 435.
            Assert.Equal(new Vector2(609, crossY), game.FindAll(nameof(WrongIcon)).Single().Position);

            game.Until(() => !lines.ExistActive, 1);
            // The lines go first and the callback follows shortly after, so a caller must not take
            // the vanished lines for the end of the action.
            Assert.False(done.IsOver);
            game.Until(() => done.IsOver, 0.3);
            Assert.False(game.IsShown(nameof(SuccessLine)));
        });
    }
}
