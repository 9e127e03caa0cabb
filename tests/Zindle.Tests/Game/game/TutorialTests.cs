/*
 * Follows a player through the first level and the lessons for boosters and the bomb.
 * BeforeTutorial prepares an Install whose next level brings the named lesson, and Play then runs
 * the game on it, twice where closing in mid-lesson is tested. The checks centre on the shared
 * GlobalGameData: Pause and the timer must hold during a lesson, and play must go on after it.
 * PlayPair or ClearBoard at the end shows that no lock was left behind.
 */
using corvenna.game;
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class TutorialTests
{
    private static Install NewPlayer() => new Install().Store("savedata_gdpr_accepted", 1);

    [Fact]
    public void The_first_levels_pages_are_true_to_their_boards()
    {
        // The page data is checked against the real grid and pairing rules, so a page edited by
        // hand cannot teach a link the game would treat differently.
        foreach (var (page, segments) in TutorialGameplayCustom.Stages.Zip([1, 3, 4]))
        {
            var tiles = page.CellsData.Select(tile => new PlainTile(tile.ID, tile.PosX, tile.PosY)).ToList();
            var grid = Sketch.Grid(tiles, TutorialGameplayCustom.MaxSize.X - 1, TutorialGameplayCustom.MaxSize.Y - 1);
            var pair = tiles.FindAll(tile => tile.ID == page.SelectedPairsID);
            Assert.Equal(pair, page.AllLinePoints.Select(place => grid.GetCellAtPos(place.X, place.Y)).OfType<PlainTile>());
            Assert.Equal(segments, page.GetLinePoints().Count - 1);
            // Four segments mean three turns, one more than the rules allow, hence the empty
            // result for the last page.
            Assert.Equal(segments <= 3 ? page.AllLinePoints.Reverse() : [], CellPairPosChecker.CheckPair(pair[0], pair[1], grid).AllPoints);
        }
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
                    // The number of line objects equals the number of segments on the page. Seeing
                    // them appear and vanish twice proves that the page repeats by itself.
                    game.Until(() => game.FindAll(nameof(SuccessLine)).Count() == lines);
                    game.Until(() => !game.IsShown(nameof(SuccessLine)));
                }
                game.Until(() => game.IsShown(nameof(SuccessLine)));
                game.SetFocus(false);
                game.SetFocus(true);
                game.Tap("Next");
            }
            game.ReachLevel();
            Assert.Equal((1, 20), (GlobalGameData.level, game.FindAll(nameof(cell)).Count()));
            // Objects of the first level must be gone by the time the normal board is up.
            Assert.False(game.IsShown(nameof(SuccessLine)) || game.IsShown("Next"));
            Assert.Empty(game.Errors);
        });
        Assert.Equal("012345", string.Concat(install.Events("tutorial_level").Select(report => report["step_name"]![^1])));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_first_level_early_leads_to_level_1(bool byPowerCut)
    {
        using var install = NewPlayer();
        if (byPowerCut)
        {
            // Killing the game after the first Next leaves the remaining pages unseen, yet the
            // next start must not show them again.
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
    [InlineData("hint", "Hint", BoosterTypes.Hint)]
    [InlineData("shuffle", "Shuffle", BoosterTypes.Shuffle)]
    [InlineData("images", "Images", BoosterTypes.ImageSet)]
    public void A_booster_tutorial_holds_the_level_until_its_free_booster_is_used(string lesson, string button, BoosterTypes booster)
    {
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            // Kept for comparison after the lesson, when the button must be back under
            // InLevelDisplay in exactly this position.
            var place = game.Find(button).WorldPosition;
            game.Wait(2);
            var secs = GlobalGameData.Timer;
            game.SetFocus(false);
            game.SetFocus(true);
            game.Wait(5);
            // Neither the wait nor the lost focus may advance the timer or end the lesson, and the
            // one free booster is still unspent.
            Assert.Equal((secs, 1), (GlobalGameData.Timer, GlobalGameData.GetBoosterCount(booster)));
            // Everything but the taught booster is blocked, so the player cannot get round the
            // lesson.
            Assert.Equal([button], game.Tappable().Select(target => target.Name));

            game.Tap(button);
            game.PlayPair();
            Assert.Equal((false, 0), (GlobalGameData.Pause, GlobalGameData.GetBoosterCount(booster)));
            Assert.Equal(place, game.Find("InLevelDisplay/" + button).WorldPosition);
            // Only the image lesson changes the tile pack, from collection 0 to 1; the other
            // boosters must leave it alone.
            Assert.StartsWith(lesson == "images" ? "packCollection1" : "packCollection0", game.Tiles[0].Object.Find<Image>()!.Sprite!.Name);
        });
    }

    [Theory]
    [InlineData("tutortimer")]
    [InlineData("tutorhint")]
    public void An_earlier_flag_keeps_a_tutorial_for_a_later_level(string earlierFlag)
    {
        // Level 6 carries two lesson flags at once. The earlier one wins, and the shuffle lesson
        // must not be marked as shown, or the player would never get it.
        using var install = new Install().BeforeTutorial("shuffle").Level(6, (earlierFlag, 1), ("tutorshuffle", 1));
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            Assert.False(Preferences.HasKey("savedata_tutor_shuffle_showed"));
        });
    }

    [Fact]
    public void A_press_while_the_screen_is_still_darkening_ends_the_tutorial()
    {
        using var install = new Install().BeforeTutorial("hint");
        install.Play(game =>
        {
            game.ReachLevel();
            // The button is pressed as soon as the level is reached, without waiting for the
            // darkening to finish. The lesson must still end completely and release the pause.
            game.Tap(game.Find("Lifted/Hint"));
            game.PlayPair();
            Assert.False(GlobalGameData.Pause);
        });
    }

    [Fact]
    public void The_bomb_does_not_tick_while_it_is_explained()
    {
        using var install = new Install().BeforeTutorial("bomb");
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(3);
            // The bomb's time is noted 3 s into the lesson, when nothing can be tapped yet, and
            // must be unchanged after five more seconds and the continue button.
            var (tile, secs) = (game.TileAt(1, 7), game.TileAt(1, 7).bombObj.CurTimer);
            Assert.Empty(game.Tappable());
            game.Wait(5);
            game.Tap("TutorContinueBtn/Continue");
            Assert.Equal(secs, tile.bombObj.CurTimer);
            game.Wait(1);
            game.Tap(tile.Object);
            // Once the lesson is over the tile responds again and the bomb has lost time, so the
            // countdown was held and not switched off.
            Assert.True(tile.IsSelected && tile.bombObj.CurTimer < secs);
        });
    }

    [Theory]
    [InlineData("shuffle", "Play")]
    [InlineData("bomb", "Restart")]
    public void A_tutorial_waits_for_a_pause_that_came_just_before_it(string lesson, string choice)
    {
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.Tap("StartPauseScreenV2/Play", 30);
            game.Until(() => game.CanTap("Top/Pause"));
            // The pause screen is opened as soon as its button allows, ahead of the lesson. Both
            // of them pause the game, which is what the later check depends on.
            game.Tap(game.Find("Top/Pause"));
            game.Wait(2);
            game.Tap("StartPauseScreenV2/" + choice);
            game.Until(() => game.IsShown(nameof(TutorInfoText)));
            // Leaving the pause screen must not release the pause that the lesson holds, whether
            // play resumes or the level restarts.
            Assert.True(GlobalGameData.Pause);
            game.Tap(lesson == "bomb" ? "TutorContinueBtn/Continue" : "Lifted/Shuffle");
            game.PlayPair();
        });
    }

    [Theory]
    [InlineData("images", false)]
    [InlineData("hint", true)]
    [InlineData("bomb", false)]
    public void Closing_the_game_in_a_tutorial_leaves_a_level_that_plays(string lesson, bool byPowerCut)
    {
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            // Without the kill the run simply ends, so the same expectations are tested for an
            // orderly exit and an abrupt one.
            if (byPowerCut)
                game.Kill();
        });
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.False(GlobalGameData.Pause);
            // The free booster is neither lost nor given twice. The sum serves both booster
            // lessons, since the stock of the other kind is 0, and the bomb lesson gives none.
            Assert.Equal(lesson == "bomb" ? 0 : 1, GlobalGameData.BoosterHintCount + GlobalGameData.BoosterImagesCount);
            game.ClearBoard();
        });
    }
}
