/*
 * Checks what survives when the game is closed and opened again, and what happens to saved data
 * that cannot be used. Two Play calls on one install stand for two sessions over the same stored
 * preferences. Other tests write the saved text themselves and call InitLevel with its second
 * argument true, which asks for a restore; WasRestored then tells whether the saved board was
 * accepted or a new one dealt.
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class SavedBoardTests
{
    [Fact]
    public void Closing_the_game_in_mid_slide_brings_back_the_tiles_where_they_land_and_the_bomb()
    {
        using var install = Sketch.Resuming("c.c../aa.bb", moveType: 1, bombs: 1, bombAt: (5, 1), bombSecs: 12);
        var secsLeft = 0f;
        install.Play(game =>
        {
            game.ReachLevel();
            game.TapTiles((1, 1), (2, 1));
            // TakesPairs turning false marks the start of the slide, and the three frames after it
            // put the tiles between two places.
            game.Until(() => !game.Board.TakesPairs);
            game.Frames(3);
            // The bomb tile is drawn in mid slide but already belongs to (2, 1) in the grid,
            // having started at (5, 1).
            secsLeft = game.TileAt(2, 1).bombObj.CurTimer;
        });
        install.Play(game =>
        {
            game.Tap("StartPauseScreenV2/Play", 30);
            // Reads the board as soon as it has tiles, since the restored timer is compared
            // exactly and would soon run on.
            game.Until(() => game.Tiles.Count > 0);
            Assert.Equal("cc/bb", Sketch.Of(game.Tiles));
            var restored = game.TileAt(2, 1).bombObj;
            // 20 is the bomb's full time, which has to be stored beside the time left.
            Assert.Equal((true, secsLeft, 20), (restored.IsActivated, restored.CurTimer, restored.StartTimer));
        });
    }

    // From the moment of the match to the flight of its last star.
    [Theory]
    [InlineData(0)]
    [InlineData(1.6)]
    public void Stars_that_have_not_landed_are_saved_with_the_board_and_counted_once(double after)
    {
        using var install = Sketch.Resuming("c...c/a...a/bb...");
        install.Play(game =>
        {
            game.ReachLevel();
            game.TapTiles((1, 3), (5, 3));
            game.Wait(after);
            // At least one of the five stars is still missing from the score when the session
            // closes.
            Assert.InRange(GlobalGameData.StarsScore, 0, 4);
        });
        install.Play(game =>
        {
            game.ReachLevel();
            // The stars in flight were counted into the save, so the score is a full 5 from the
            // start.
            Assert.Equal((4, 5), (game.Tiles.Count, GlobalGameData.StarsScore));
            game.TapTiles((1, 2), (5, 2));
            game.Wait(after);
            // Pausing and resuming with stars under way must neither drop them nor add them twice:
            // 5 from the save and 5 for the a's make 10.
            game.Tap(game.Find(Levels.PauseButton));
            game.Tap(Levels.Resume);
            game.Wait(3);
            Assert.Equal(10, GlobalGameData.StarsScore);
        });
    }

    [Fact]
    public void A_board_without_a_move_is_reshuffled_before_the_player_can_tap()
    {
        using var install = Sketch.Resuming("ab/ba");
        install.Play(game =>
        {
            game.ReachLevel();
            // The reshuffle keeps the board a restored one with its four tiles; it is not replaced
            // by a new deal.
            Assert.Equal((true, 4), (game.Board.WasRestored, game.Tiles.Count));
            Assert.NotNull(game.FindPair());
        });
    }

    [Fact]
    public void A_saved_board_that_cannot_be_played_to_its_end_is_dealt_anew()
    {
        // Writes tiles as the saved text, for example {"CellsData":[{"XPos":1,"YPos":1,"ID":0}]}.
        static string Saved(params (int X, int Y, int Id)[] tiles) =>
            "{\"CellsData\":["
            + string.Join(',', tiles.Select(tile => $$"""{"XPos":{{tile.X}},"YPos":{{tile.Y}},"ID":{{tile.Id}}}""")) + "]}";

        // A bomb on the first of two tiles, with its time left and its full time.
        static string Bombed(float secs, float of) => FormattableString.Invariant(
            $$"""{"CellsData":[{"XPos":1,"YPos":1,"ID":0,"IsBomb":true,"BombCurTimer":{{secs}},"BombStartTimer":{{of}}},{"XPos":2,"YPos":1,"ID":0}]}""");

        // A pair in the lower left corner, in a grid of that shape; a shape is none of a stage's but its own.
        static string Shaped(string columns, string rows) =>
            Saved((1, 1, 0), (2, 1, 0)).TrimEnd('}') + $$""","Columns":{{columns}},"Rows":{{rows}}}""";

        // In order: broken or empty text, places outside the 5 by 8 grid or used twice, pictures
        // without a partner or out of range, impossible bomb times, and shapes that stage 1 does
        // not have. The last entry has a valid shape, but its second tile stands in column 5 of 4.
        string[] damaged =
        [
            "", "{\"CellsData\":[{\"XPos\":1,", "{\"CellsData\":[null]}", Saved(),
            Saved((0, 1, 0), (1, 1, 0)), Saved((1, 9, 0), (1, 1, 0)), Saved((40, 1, 0), (1, -1, 0)), Saved((1, 1, 0), (1, 1, 0)),
            Saved((1, 1, 0), (2, 1, 1)), Saved((1, 1, 32), (2, 1, 32)), Saved((1, 1, -1), (2, 1, -1)),
            Bombed(2147483647, 20), Bombed(5, 1e30f), Bombed(-1, 20),
            Shaped("0", "8"), Shaped("-5", "8"), Shaped("6", "8"), Shaped("7", "10"), Shaped("5", "7"), Shaped("2147483647", "8"),
            Shaped("5", "null"), Shaped("null", "8"), Shaped("\"5\"", "8"), Shaped("5.5", "8"), Shaped("[5]", "8"),
            Saved((1, 1, 0), (5, 8, 0)).TrimEnd('}') + ",\"Columns\":4,\"Rows\":8}",
        ];
        using var install = Sketch.Resuming("aa");
        install.Play(game =>
        {
            game.ReachLevel();
            (bool, int) Resume(string text, int stage = 1)
            {
                // Overwrites the saved cells and restores at once, so the cases can share one
                // session.
                Preferences.SetString(PlacesModel.SAVEDATA_CELLS, text);
                game.Board.InitLevel(stage, true, null, null, null);
                return (game.Board.WasRestored, game.Tiles.Count);
            }

            // Each damaged text must lead to a new deal of 40 tiles, the full board of stage 1.
            Assert.All(damaged, text => Assert.Equal((false, 40), Resume(text)));
            // The limits themselves are accepted: picture 31, where 32 was refused, and the two
            // opposite corners of the grid.
            Assert.Equal((true, 2), Resume(Saved((1, 1, 31), (5, 8, 31))));
            // A stage can have more than one shape, depending on the screen, and a saved board
            // keeps the one it was made with. InitLevel returns the number of places, such as 4 *
            // 8 = 32, even though only two tiles are restored.
            foreach (var (columns, rows, stage) in new[] { (4, 8, 1), (5, 8, 1), (5, 10, 2), (7, 10, 2), (9, 14, 4) })
            {
                Preferences.SetString(PlacesModel.SAVEDATA_CELLS, Shaped($"{columns}", $"{rows}"));
                Assert.Equal(columns * rows, game.Board.InitLevel(stage, true, null, null, null));
                Assert.Equal((true, 2), (game.Board.WasRestored, game.Tiles.Count));
            }
            // Stage 0 does not restore even a sound pair and deals its 20 tiles.
            Assert.Equal((false, 20), Resume(Saved((1, 1, 0), (2, 1, 0)), stage: 0));
        });
    }

    [Fact]
    public void A_refused_board_starts_over_with_a_full_timer_no_stars_and_the_levels_bombs()
    {
        // The b has no partner, so the board is refused. The 33 stored stars belong to it and must
        // go with it.
        using var install = Sketch.Resuming("aab").Level(12, ("diff", 8), ("timer", 150), ("bombcardcnt", 1))
            .Store("corvenna_quelmo_stars", 33);
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal((40, 150, 0), (game.Tiles.Count, GlobalGameData.Timer, GlobalGameData.StarsScore));
            Assert.Single(game.Tiles, tile => tile.IsBombCell);
        });
    }
}
