/*
 * Drives the whole game through a test install and checks how the board deals, matches, slides,
 * shuffles, hints and ends. A test usually builds its install from a sketch; the callback given to
 * Play then reaches the level, taps tiles, lets frames or seconds pass, and reads the board and
 * the static GlobalGameData. In a sketch '/' parts the rows from top to bottom, a dot is an empty
 * place and a letter is a picture, 'a' being ID 0. Places count from 1 at the lower left, so in
 * "c...c/ab.../ba..." the first c stands at (1, 3).
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class BoardTests
{
    /// <summary>
    /// The counts belong to stages 0 to 4 in turn. The second screen is taller for the same width,
    /// and from stage 1 on its boards hold fewer tiles, such as 32 in place of 40.
    /// </summary>
    [Theory]
    [InlineData(540, 960, new[] { 20, 40, 70, 96, 126 })]
    [InlineData(540, 1170, new[] { 20, 32, 50, 84, 112 })]
    [InlineData(720, 960, new[] { 20, 40, 70, 96, 126 })]
    public void Every_board_is_dealt_in_fours_and_fills_its_room(int width, int height, int[] counts)
    {
        using var install = Sketch.Resuming("aa");
        install.Size = new(width, height);
        install.Play(game =>
        {
            game.ReachLevel();
            foreach (var (stage, count) in counts.Index())
            {
                Assert.Equal(count, game.Board.InitLevel(stage, false, null, null, null));
                // Sizes are sorted upwards, so a group that takes the remainder comes last. For 70
                // tiles that means sixteen groups of four and one of six, since 70 / 4 is 17 and
                // 70 % 4 is 2.
                var groups = game.Tiles.CountBy(tile => tile.ID).Select(group => group.Value).Order().ToList();
                Assert.Equal([.. Enumerable.Repeat(4, count / 4 - 1), 4 + count % 4], groups);

                // Half a tile beyond the outer ones: that is how far the stars on the ring reach.
                var corners = game.Tiles
                    .SelectMany(tile => new[] { -87f, 261f }.Select(reach => tile.Object.ToWorld(new Vector2(reach)))).ToList();
                var room = Stage.BoardRoom;
                // The smaller margin is taken on each axis. The lesser of the two must be about 0:
                // a negative one would mean that the board sticks out of its room, a positive one
                // that it could have been larger.
                var slack = Vector2.Min(corners.Aggregate(Vector2.Min) - room.Min, room.Max - corners.Aggregate(Vector2.Max));
                Assert.Equal(0, Math.Min(slack.X, slack.Y), tolerance: 0.5);
            }
        });
    }

    [Fact]
    public void Taps_select_refuse_and_match()
    {
        using var install = Sketch.Resuming("c...c/ab.../ba...");
        install.Play(game =>
        {
            game.ReachLevel();
            // The second tap on the same tile takes the selection back.
            game.TapTiles((1, 1), (1, 1));
            Assert.DoesNotContain(game.Tiles, tile => tile.IsSelected);

            // None of these neighbours in the list share a picture, so each tap moves the
            // selection on and the last tile stays selected. The attempts c-b, b-a and a-b are
            // recorded with the lower ID first, which makes b-a and a-b one entry with a count of
            // 2.
            game.TapTiles((1, 3), (1, 1), (2, 1), (2, 2));
            Assert.Same(game.TileAt(2, 2), game.Tiles.Single(tile => tile.IsSelected));
            Assert.Equal([(0, 1, 2), (1, 2, 1)],
                game.Board.WrongMatchPairsList.Select(pair => (pair.PairID0, pair.PairID1, pair.TryMatchCount)));

            // A second refusal in the middle of the first one's shake.
            game.TapTiles((1, 1));
            game.Frames(3);
            // The two b's share a picture but need three turns to be joined, so they are refused.
            // Such a refusal clears the selection, unlike a tap on another picture. That is why
            // (2, 2) has to be tapped again before the second refusal.
            game.TapTiles((2, 2), (1, 1));
            Assert.DoesNotContain(game.Tiles, tile => tile.IsSelected);
            game.Wait(1);
            // Overlapping shakes must still end at the resting position; a shake that took the
            // displaced position for its origin would leave the board shifted.
            Assert.Equal(Vector2.Zero, game.Board.Object.Position);

            game.TapTiles((1, 3), (5, 3));
            game.Wait(3);
            Assert.Equal(4, game.Board.ActivePlacesCount);
            // One star for each place on the path, both ends included: from (1, 3) to (5, 3) that
            // is 5.
            Assert.Equal(5, GlobalGameData.StarsScore);
            // Six attempts in all: three with different pictures, two with the b's that cannot be
            // joined, and the c's. The b's and c's make three with equal pictures, and only the
            // c's had a path.
            Assert.Equal((6, 3, 1),
                (game.Board.MatchesCntAllImages, game.Board.MatchesCntCorrectImages, game.Board.MatchesCntCorrectLines));
            // The two refused b pairs vibrate for 80 and the match for 20; the attempts with
            // different pictures add nothing.
            Assert.Equal([80, 80, 20], game.Machine.Vibrations);
        });
    }

    /// <summary>
    /// With move type 5 the direction changes after each match. The expected sketches run from the
    /// lower left corner to the outermost tiles, so after the slide up the six empty rows below the
    /// tiles are written out as well.
    /// </summary>
    [Fact]
    public void Rotating_slides_go_left_up_right_and_down()
    {
        using var install = Sketch.Resuming("..ee./aabb./ccdd.", moveType: 5);
        install.Play(game =>
        {
            game.ReachLevel();
            (char Taken, string Left)[] moves =
            [
                ('c', "ee../aabb/dd.."),
                ('a', "eebb/dd../..../..../..../..../..../...."),
                ('b', "...ee/...dd/...../...../...../...../...../....."),
                ('d', "...ee"),
            ];
            foreach (var (taken, expected) in moves)
            {
                // FindAll returns a list of its own, so the taps can take tiles off the board
                // while ForEach is still running.
                game.Tiles.FindAll(tile => tile.ID == taken - 'a').ForEach(tile => game.Tap(tile.Object));
                game.Until(() => game.Board.IsAtRest);
                Assert.Equal(expected, Sketch.Of(game.Tiles));
                // A tile at rest is drawn at 174 times its place; this catches a slide that
                // updates the grid but leaves the picture behind.
                Assert.All(game.Tiles, tile => Assert.Equal(174 * new Vector2(tile.XPos, tile.YPos), tile.Object.Position));
            }
        });
    }

    [Fact]
    public void Pairs_that_vanish_together_slide_the_board_once()
    {
        using var install = Sketch.Resuming("..cc./aabb.", moveType: 5);
        install.Play(game =>
        {
            game.ReachLevel();
            var slides = 0;
            game.Board.OnMoveStartEvent += () => slides++;
            // Both pairs are tapped with no frame in between. One slide to the left puts the c's
            // at (1, 2) and (2, 2); a second slide would go up and change the sketch too.
            game.TapTiles((1, 1), (2, 1), (3, 1), (4, 1));
            game.Wait(3);
            Assert.Equal((1, "cc/.."), (slides, Sketch.Of(game.Tiles)));
        });
    }

    [Fact]
    public void The_level_ends_only_when_the_stars_of_every_pair_are_counted()
    {
        using var install = Sketch.Resuming("a..../...../...../...../...../...../...../.bb.a");
        install.Play(game =>
        {
            game.ReachLevel();
            game.TapTiles((1, 8), (5, 1), (2, 1), (3, 1));
            // The state is watched instead of waiting a fixed time, so the score is read as soon
            // as the level ends. A level that ended while stars were still flying would show fewer
            // than 14 here.
            game.Until(() => GlobalGameData.CurrentGameState == GlobalGameData.GameStates.Other);
            // The a's lie 4 columns and 7 rows apart, which makes a path of 12 places; the b's are
            // neighbours and give 2.
            Assert.Equal(12 + 2, GlobalGameData.StarsScore);
        });
    }

    // Every level of the easiest difficulty has the smallest board, which is for practice.
    [Fact]
    public void Pairs_on_the_smallest_board_score_no_stars_and_leave_none_behind()
    {
        using var install = Levels.With(("diff", 5));
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal(20, game.Tiles.Count);
            game.ClearBoard();
            game.Until(() => game.IsShown("FinishScreenV2"));
            // Single also requires that the finish was reported exactly once.
            Assert.Equal((0, "0"), (GlobalGameData.StarsScore, game.Install.Events("level_finish").Single()["stars"]));
            Assert.DoesNotContain(Scenes.Root.FindAll<star>(), shown => shown.Object.IsActiveInScene);
        });
    }

    [Fact]
    public void A_board_left_without_a_move_reshuffles_itself_over_the_same_places()
    {
        using var install = Sketch.Resuming("ab.cc/ba...");
        install.Play(game =>
        {
            game.ReachLevel();
            // The c's are the only pair that can be joined at first. Without them "ab/ba" is left,
            // where neither the a's nor the b's have a path.
            game.PlayPair();
            // Pictures may have changed places, so the pattern checks only that the same two by
            // two places are filled.
            Assert.Matches(@"^\w\w/\w\w$", Sketch.Of(game.Tiles));
            Assert.NotNull(game.FindPair());
            Assert.Equal(3, GlobalGameData.BoosterShuffleCount);
        });
    }

    /// <summary>
    /// The delays of 0.1 and 1.15 place the booster in the vanishing of the a's and in the slide
    /// that follows.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(false, 1.15)]
    [InlineData(true, 1.15)]
    public void A_booster_that_arrives_while_a_pair_vanishes_or_tiles_slide_waits_its_turn(bool newPictures, double after)
    {
        using var install = Sketch.Resuming("cc.dd/aa.bb", moveType: 1);
        install.Play(game =>
        {
            game.ReachLevel();
            // The a's match, and the third tap selects a d that must survive both the slide and
            // the booster.
            game.TapTiles((1, 1), (2, 1), (4, 2));
            var selected = game.TileAt(4, 2);
            game.Wait(after);
            var done = Wait.For(newPictures ? game.Board.DoChangeImages : game.Board.DoShuffle);
            game.Until(() => done.IsOver && game.BoardIsReady, 5);
            // After the slide to the left, four tiles stand above two. A booster that worked on
            // the places from before the slide would break this shape or the positions checked
            // next.
            Assert.Matches(@"^\w{4}/\w\w\.\.$", Sketch.Of(game.Tiles));
            Assert.All(game.Tiles, tile => Assert.Equal(174 * new Vector2(tile.XPos, tile.YPos), tile.Object.Position));
            Assert.Same(selected, game.Tiles.Single(tile => tile.IsSelected));
            game.ClearBoard();
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_play_with_slides_bombs_and_boosters_still_ends_in_a_win(int seed)
    {
        // The level timer of 900 exceeds the 600 allowed below, so the run is not cut short by the
        // clock. The seed fixes the dice and makes a failing run repeatable.
        using var install = new Install { Seed = seed }.AtLevel(12, 99, 99, 99).WithoutInterruptions()
            .Level(12, ("diff", 10), ("movetype", 5), ("bombcardcnt", 9), ("bombtimer", 600), ("timer", 900));
        install.Play(game =>
        {
            game.ReachLevel();
            // TryPlayPair fills two of the seven entries, to keep the board shrinking between the
            // disturbances.
            Action[] moves =
            [
                () => game.Tap(Dice.Pick(game.Tiles).Object), () => game.Board.DoShuffle(null), () => game.Board.DoChangeImages(null),
                () => game.Board.DoHint(2, null), () => game.Frames(Dice.Range(0, 70)), () => game.TryPlayPair(), () => game.TryPlayPair(),
            ];
            // The condition also plays: each check may make one random move before it looks at the
            // state. The tile count is tested first because one of the moves picks from the tiles,
            // which needs at least one.
            game.Until(() =>
            {
                if (game.Tiles.Count > 0 && game.Board.TakesPairs)
                    Dice.Pick(moves)();
                return GlobalGameData.CurrentGameState == GlobalGameData.GameStates.Other;
            }, 600);
            // 35 pairs are the 70 tiles of the board, so no tile was lost or matched twice by the
            // overlapping moves.
            Assert.Equal(35, game.Board.MatchesCntCorrectLines);
            Assert.False(game.IsShown(nameof(cell)) || game.IsShown(nameof(SuccessLine)));
        });
    }

    [Fact]
    public void A_resting_board_allocates_nothing_in_most_frames()
    {
        using var install = Sketch.Resuming("aa.bb", bombs: 1, bombAt: (1, 1), bombSecs: 20);
        install.Play(game =>
        {
            game.ReachLevel();
            // A selected tile and a burning bomb keep the board animated, so the frames measured
            // below are not idle ones.
            game.TapTiles((4, 1));
            game.Wait(2);
            var allocating = 0;
            for (var frame = 0; frame < 120; frame++)
            {
                // The counter covers this thread alone, and the test counts frames that allocate,
                // not bytes.
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            }
            // The texts of the timer and of the bomb, once a second each, and the odd tick of a service.
            Assert.InRange(allocating, 0, 8);
        });
    }

    [Fact]
    public void A_hint_never_points_at_a_pair_that_is_already_leaving()
    {
        using var install = Sketch.Resuming("aa.bb");
        install.Play(game =>
        {
            game.ReachLevel();
            game.TapTiles((1, 1), (2, 1));
            // The hint is asked for right after the match, while the a's are still vanishing; it
            // has to choose the b's, whose ID is 1.
            var done = Wait.For(done => game.Board.DoHint(2, done));
            Assert.Equal([1, 1], game.Tiles.Where(tile => tile.IsHinted).Select(tile => tile.ID));
            game.Until(() => done.IsOver, 0.7);
        });
    }

    [Fact]
    public void The_first_level_hints_for_free_until_four_tiles_are_left()
    {
        using var install = new Install().AtLevel(1).WithoutInterruptions();
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(() => game.Tiles.Count(tile => tile.IsHinted) == 2, 5);
            while (game.Tiles.Count > 4)
                game.PlayPair();
            game.Wait(3);
            // The check runs after each frame of the next ten seconds. It is attached only after a
            // wait of 3, which gives a hint already on screen time to go.
            game.FrameEnded += () => Assert.DoesNotContain(game.Tiles, tile => tile.IsHinted);
            game.Wait(10);
        });
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("hint")]
    public void An_idle_player_sees_the_hint_button_beat_and_a_pair_or_a_hint_puts_that_off(string move)
    {
        using var install = Sketch.Resuming("aa.bb").Config(("HintButtonIdleAnim.PlayerStupidDelayTime", 5));
        install.Play(game =>
        {
            game.ReachLevel();
            var button = game.The<BoosterHintBtn>().Object;
            game.Wait(3);
            if (move == "pair")
                game.TapTiles((1, 1), (2, 1));
            else
                game.Tap(button);
            var movedAt = Clock.UtcNow;
            game.Until(() => button.Scale > 1);
            // The idle time is set to 5 and the move comes after 3. Had the move not restarted the
            // count, the button would beat about 2 seconds after it, well below the range.
            Assert.InRange((Clock.UtcNow - movedAt).TotalSeconds, 4.9, 6.1);
        });
    }

    [Fact]
    public void The_search_of_a_discarded_board_is_never_published()
    {
        using var install = Sketch.Resuming("aa");
        install.Play(game =>
        {
            game.ReachLevel();
            // The old board's search is started and run to its end, but no frame has passed yet in
            // which its result could be taken over.
            UpdateAvailablePairs.Update();
            Worker.WaitForAll();
            var seenInBetween = true;
            // This probe is posted between the end of the old search and the dealing of the new
            // board. It starts as true so that a probe that never ran fails the test.
            MainThread.Post(() => seenInBetween = UpdateAvailablePairs.Complete);
            game.Board.InitLevel(4, false, null, null, null);
            game.Frame();
            Assert.False(seenInBetween);
            Assert.True(UpdateAvailablePairs.Complete);
            Assert.All(UpdateAvailablePairs.BestPairs, tile => Assert.Contains(tile, game.Tiles));
        });
    }

    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    public void A_pack_that_is_missing_or_too_small_gives_way_to_the_first(int pack)
    {
        using var install = new Install().AtLevel(12).WithoutInterruptions().Level(12, ("diff", 8), ("cardstype", pack))
            .Config(("MaxCardsType", 7)).Content("packCollection1/only.svg", """<svg xmlns="http://www.w3.org/2000/svg"/>""");
        install.Play(game =>
        {
            game.ReachLevel();
            game.Board.DoChangeImages(null);
            game.Until(() => game.BoardIsReady);
            // The fallback is logged once when the board is dealt and once more when the pictures
            // are changed.
            Assert.Equal(2, game.Errors.Count(error => error.Contains($"Pack {pack} has")));
            // File names carry the picture's ID in two digits, so ID 3 needs a name that starts
            // with "packCollection0/03-".
            Assert.All(game.Tiles, tile => Assert.StartsWith($"packCollection0/{tile.ID:00}-", tile.Object.Find<Image>()!.Sprite!.Name));
        });
    }
}
