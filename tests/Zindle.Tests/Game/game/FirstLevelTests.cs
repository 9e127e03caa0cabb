/*
 * Checks the guided first level, from its page data and path geometry up to complete runs by a new
 * player. The data tests compare the static Stages with the real pairing rules and need no running
 * game. The others each create and dispose their own Install, and play the pages, leave them early
 * or drive a single animation. Waits add up within a run, so changing one shifts every later
 * sampling moment.
 */
using corvenna.game;
using corvenna.game.gameplay;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public class FirstLevelTests
{
    /// <summary>
    /// With the consent flag already stored, a run can go straight to the first level.
    /// </summary>
    private static Install NewPlayer() => new Install().Store("savedata_gdpr_accepted", 1);

    [Fact]
    public void The_first_levels_pages_are_true_to_their_boards()
    {
        // Zip matches the pages with their expected segment counts in order and stops at the
        // shorter sequence.
        foreach (var (page, segments) in TutorialGameplayCustom.Stages.Zip([1, 3, 4]))
        {
            var tiles = page.CellsData.Select(tile => new PlainTile(tile.ID, tile.PosX, tile.PosY)).ToList();
            var grid = Sketch.Grid(tiles, TutorialGameplayCustom.MaxSize.X - 1, TutorialGameplayCustom.MaxSize.Y - 1);
            var pair = tiles.FindAll(tile => tile.ID == page.SelectedPairsID);
            // OfType drops the empty places along the path. What remains must be the pair in its
            // listed order, so the path begins and ends on those tiles and crosses no other.
            Assert.Equal(pair, page.AllLinePoints.Select(place => grid.GetCellAtPos(place.X, place.Y)).OfType<PlainTile>());
            Assert.Equal(segments, page.GetLinePoints().Count - 1);
            // Up to three segments the rules must find the same path, reported from the second
            // tile to the first. The page with four segments shows a link they reject, so they
            // return no points.
            Assert.Equal(segments <= 3 ? page.AllLinePoints.Reverse() : [], CellPairPosChecker.CheckPair(pair[0], pair[1], grid).AllPoints);
        }
    }

    [Fact]
    public void A_path_keeps_its_turns_and_its_stars_sit_a_quarter_place_nearer_the_tiles_on_the_ring()
    {
        Vector2Int[] corners = [new(2, 1), new(2, 3), new(4, 3), new(4, 4)];
        var page = new TutorialGamePlayCustom_StageData("", "", 0, [], corners);
        // The places between corners are filled in, here (2, 2) and (3, 3), and GetLinePoints
        // reduces the path to its corners and ends again.
        Assert.Equal([new(2, 1), new(2, 2), new(2, 3), new(3, 3), new(4, 3), new(4, 4)], page.AllLinePoints);
        Assert.Equal(corners, page.GetLinePoints());

        var max = TutorialGameplayCustom.MaxSize;
        // Places are 174 apart, so column 0 would lie at 87; a quarter place, 43.5, moves it
        // inwards to 130.5. Column 5 goes from 957 to 913.5 in the same way, while (2, 2) is not
        // on the ring and stays put.
        Assert.Equal(new Vector2(130.5f, 609), BoardGeometry.PathPoint(new(0, 3), max));
        Assert.Equal(new Vector2(913.5f, 1087.5f), BoardGeometry.PathPoint(new(5, 6), max));
        Assert.Equal(new Vector2(435, 435), BoardGeometry.PathPoint(new(2, 2), max));
    }

    [Fact]
    public void Each_page_repeats_until_next_is_pressed_and_the_last_leads_to_level_1()
    {
        using var install = NewPlayer();
        install.Play(game =>
        {
            foreach (var lines in new[] { 1, 3, 4 })
            {
                for (var round = 0; round < 2; round++)
                {
                    game.Until(() => game.FindAll(nameof(SuccessLine)).Count() == lines);
                    game.Until(() => !game.IsShown(nameof(SuccessLine)));
                }
                // Next is pressed in the third round with the line still visible and focus just
                // regained, so leftovers would show on the following page.
                game.Until(() => game.IsShown(nameof(SuccessLine)));
                game.SetFocus(false);
                game.SetFocus(true);
                game.Tap("Next");
            }
            game.ReachLevel();
            Assert.Equal((1, 20), (GlobalGameData.level, game.FindAll(nameof(cell)).Count()));
            Assert.False(game.IsShown(nameof(SuccessLine)) || game.IsShown("Next"));
            Assert.Empty(game.Errors);
        });
        // The last character of each step name gives the order; a step reported twice or left out
        // would break the sequence.
        Assert.Equal("012345", string.Concat(install.Events("tutorial_level").Select(report => report["step_name"]![^1])));
    }

    [Fact]
    public void Next_during_the_hands_taps_turns_to_a_fresh_second_page_without_the_hand()
    {
        using var install = NewPlayer();
        install.Play(game =>
        {
            game.Until(() => game.IsShown(nameof(TutorHand)));
            game.Wait(1);
            game.Tap("Next");
            var secondPage = TutorialGameplayCustom.Stages[1].CellsData.Count;
            for (var check = 0; check < 4; check++)
            {
                Assert.False(game.IsShown(nameof(TutorHand)));
                // Tiles left over from the first page, or stuck partway through scaling, would
                // make the count differ. The repeated checks cover 2.4 s, time for an animation
                // that was not stopped to show itself.
                Assert.Equal(secondPage, game.FindAll(nameof(cell)).Count(tile => tile.Scale == 1));
                game.Wait(0.8);
            }
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_first_level_early_leads_to_level_1(bool byPowerCut)
    {
        using var install = NewPlayer();
        // The power cut needs a run of its own, so that the next start must remember the level was
        // left. Otherwise the close button is used in the same run that reaches level 1.
        if (byPowerCut)
        {
            install.Play(game =>
            {
                game.Tap("Next", 30);
                game.Kill();
            });
        }
        install.Play(game =>
        {
            if (!byPowerCut)
                game.Tap("TutorialGameplayCustom/Close", 30);
            game.ReachLevel();
            Assert.Equal(1, GlobalGameData.level);
            game.PlayPair();
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_next_button_beats_twice_after_each_pause_when_it_is_asked_to(int animated)
    {
        using var install = new Install()
            .Config(("Level0CustomTutor_NextBtn_Animated", animated), ("Level0CustomTutor_NextBtn_AnimIntervalSec", 3));
        install.RunState(game =>
        {
            var button = Scenes.Root.Child("Next");
            button.Add<TutorLevel0NextBtnAnim>();
            // Waits before it reads, so each sample depends on those before it. ToList below makes
            // every call happen exactly once and in order.
            float ScaleAfter(double secs)
            {
                game.Wait(secs);
                return button.Scale;
            }

            // Peaks 0.2 s and 0.75 s into each beat of 1.1 s, which follows a pause of 3 s.
            var scales = new[] { 2.9, 0.3, 0.55, 0.35, 3.2, 0.55 }.Select(ScaleAfter).ToList();
            // The samples fall at 2.9, 3.2, 3.75, 4.1, 7.3 and 7.85 s. A cycle lasts 3 + 1.1 = 4.1
            // s, so the last two hit the peaks of the second cycle.
            Assert.Equal(animated == 1 ? [1, 1.2f, 1.2f, 1, 1.2f, 1.2f] : [1, 1, 1, 1, 1, 1f], scales, (a, b) => Math.Abs(a - b) < 0.02f);
        });
    }

    [Fact]
    public void The_looping_hand_taps_both_places_in_every_round_until_it_is_hidden()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            var panel = Scenes.Root.Child<TutorialUI>();
            var hand = panel.HandElement.Object;
            var (first, second) = (new Vector2(200, 900), new Vector2(800, 1100));
            panel.ShowHandAnimForPositions(first, second);
            for (var round = 0; round < 3; round++)
            {
                // The taps come 0.85 s and 2.2 s into a round of 3.2 s. The waits are never
                // realigned, so a loop of another length would drift off the expected places.
                foreach (var (secs, place) in new[] { (0.85, first), (1.35, second) })
                {
                    game.Wait(secs);
                    Assert.InRange(Vector2.Distance(place, hand.WorldPosition), 0, 1);
                    Assert.Equal(0.6f, hand.Scale, tolerance: 0.01f);
                }
                game.Wait(1);
            }
            // Hiding begins half a second into a fourth round, so it has to stop a loop that is
            // under way.
            game.Wait(0.5);
            panel.HideHandAnim();
            game.Wait(0.6);
            Assert.False(hand.Active);
        });
    }
}
