/*
 * Plays the levels that teach the timer, the boosters and the bomb, and checks what a lesson holds
 * back, what it gives and what it leaves behind. A test builds an Install, which carries the
 * stored progress, level data and config, then opens the game on it through a GameDriver that
 * taps, waits and steps frames. State is read from GlobalGameData, which the running game shares
 * with the test. Tests about closing the game open the same Install a second time, so whatever the
 * first run saved is what the second one finds. The private helpers at the end turn scene objects
 * into world rectangles for the arrow test.
 */
using System.Globalization;
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData("hint", "Hint", BoosterTypes.Hint)]
    [InlineData("shuffle", "Shuffle", BoosterTypes.Shuffle)]
    [InlineData("images", "Images", BoosterTypes.ImageSet)]
    public void A_booster_tutorial_holds_the_level_until_its_free_booster_is_used(string lesson, string button, BoosterTypes booster)
    {
        // The lesson hands out exactly one booster of its kind: the count is 1 while the lesson
        // waits and 0 once the button has been pressed.
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            // Read while the lesson runs and compared at the end with the button under
            // InLevelDisplay, so the button has to finish exactly where it stood during the
            // lesson.
            var place = game.Find(button).WorldPosition;
            game.Wait(2);
            var secs = GlobalGameData.Timer;
            // Losing and regaining focus must not start the clock or end the lesson: after five
            // more seconds the timer still reads the same and the booster is still unspent.
            game.SetFocus(false);
            game.SetFocus(true);
            game.Wait(5);
            Assert.Equal((secs, 1), (GlobalGameData.Timer, GlobalGameData.GetBoosterCount(booster)));
            // The lesson's button is the one thing that takes a tap, so the player can neither
            // play tiles nor open a menu around the lesson.
            Assert.Equal([button], game.Tappable().Select(target => target.Name));

            game.Tap(button);
            // Playing a pair straight after the press shows that the board accepts taps again,
            // which the pause flag alone would not prove.
            game.PlayPair();
            Assert.Equal((false, 0), (GlobalGameData.Pause, GlobalGameData.GetBoosterCount(booster)));
            Assert.Equal(place, game.Find("InLevelDisplay/" + button).WorldPosition);
            // The picture booster is the one that changes the set, from packCollection0 to
            // packCollection1; after a hint or a shuffle the tiles must still carry the first set.
            Assert.StartsWith(lesson == "images" ? "packCollection1" : "packCollection0", game.Tiles[0].Object.Find<Image>()!.Sprite!.Name);
        });
    }

    // The second of each pair has the lesson's set on the board already, so the lesson shows the other one. The seed is
    // one under which a set drawn at random at the lesson's press would not be the lesson's.
    [Theory]
    [InlineData("close", 3, 0, 1, 1)]
    [InlineData("close", 1, 1, 1, 0)]
    [InlineData("change", 3, 0, 1, 1)]
    [InlineData("change", 1, 1, 1, 0)]
    [InlineData("win", 3, 0, 1, 1)]
    [InlineData("win", 1, 1, 1, 0)]
    public void The_picture_set_that_its_tutorial_shows_is_the_levels_from_then_on(
        string then, int lastSet, int levelSet, int lessonSet, int shownSet)
    {
        // MaxCardsType bounds the sets and cardstype is the one the level starts with. With 3, 0
        // and lesson set 1 the lesson can show set 1. With 1, 1 and lesson set 1 the board already
        // has that set, so set 0 is expected.
        using var install = new Install { Seed = 2 }.BeforeTutorial("images")
            .Level(6, ("diff", 8), ("tutorimages", 1), ("cardstype", levelSet))
            .Config(("MaxCardsType", lastSet), ("ReskinBoosterTutorial_SkinID", lessonSet));
        // Declared outside the run because the second start in the "close" case and the final
        // assertion both need them after the first game has ended.
        var (layout, pictures, shown) = ("", "", -1);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Images");
            // Both conditions are needed: the new pictures must have settled on the board and the
            // lesson must have released the level before layout and pictures are recorded.
            game.Until(() => game.BoardIsReady && !GlobalGameData.Pause);
            (layout, pictures, shown) = (game.Layout(), Pictures(game), SetOnScreen(game));
            if (then == "change")
            {
                // The lesson's free booster is spent by now, so another is granted. Using it must
                // lead to a different set, which shows that the lesson does not pin the level to
                // its own set.
                GlobalGameData.IncreaseBoosterImages(1);
                game.Tap("Boosters/Images");
                game.Until(() => game.BoardIsReady);
                Assert.NotEqual(shown, SetOnScreen(game));
            }
            if (then == "win")
            {
                game.ClearBoard();
                game.Until(() => install.Events("level_finish").Count > 0);
                // The finish event names the set as a bare number, for example "1" for
                // packCollection1, and it must be the set the lesson showed rather than the one in
                // the level data.
                Assert.Equal($"{shown}", install.Events("level_finish")[0]["asset_type"]);
            }
        });
        if (then == "close")
        {
            // The second run on the same install must restore both the tile layout and each
            // picture. Comparing only the set number would miss pictures dealt out anew within the
            // same set.
            install.Play(game =>
            {
                game.ReachLevel();
                Assert.Equal((layout, pictures), (game.Layout(), Pictures(game)));
            });
        }
        Assert.Equal(shownSet, shown);

        // Sorted by position, so that two runs compare equal whenever the same picture lies in the
        // same place, whatever order the tile list has.
        static string Pictures(GameDriver game) =>
            string.Join(' ', game.Tiles.OrderBy(tile => (tile.XPos, tile.YPos)).Select(tile => tile.Object.Find<Image>()!.Sprite!.Name));

        // A sprite called packCollection1/x is cut at the slash and stripped of its prefix, giving
        // 1. Single makes the test fail if tiles from two sets are on the board at once.
        static int SetOnScreen(GameDriver game) => game.Tiles
            .Select(tile => tile.Object.Find<Image>()!.Sprite!.Name.Split('/')[0])
            .Distinct().Select(pack => int.Parse(pack["packCollection".Length..], CultureInfo.InvariantCulture)).Single();
    }

    [Theory]
    [InlineData("tutortimer")]
    [InlineData("tutorhint")]
    public void An_earlier_flag_keeps_a_tutorial_for_a_later_level(string earlierFlag)
    {
        // Level 6 carries two lesson flags at once. The earlier one wins, and the shuffle lesson
        // must not be marked as shown, or the player would never get it on a later level.
        using var install = new Install().BeforeTutorial("shuffle").Level(6, (earlierFlag, 1), ("tutorshuffle", 1));
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            Assert.False(Preferences.HasKey("savedata_tutor_shuffle_showed"));
        });
    }

    // The level's clock starts in the frame in which the lesson darkens the screen, so a second already under way
    // would tick under the lesson.
    [Theory]
    [InlineData("timer", "")]
    [InlineData("hint", "Lifted/Hint")]
    [InlineData("shuffle", "Lifted/Shuffle")]
    [InlineData("images", "Lifted/Images")]
    [InlineData("bomb", "TutorContinueBtn/Continue")]
    public void The_level_timer_waits_from_a_lessons_darkening_to_its_end(string lesson, string press)
    {
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            var secs = GlobalGameData.Timer;
            // The timer's own lesson is the exception: it does not hold the level, so the clock
            // must run during it. There is nothing to press, hence the empty name in its data row.
            if (lesson == "timer")
            {
                game.Wait(3);
                Assert.True(GlobalGameData.Timer < secs);
                return;
            }
            Assert.True(GlobalGameData.Pause);
            game.Wait(4);
            game.Tap(press);
            game.Until(() => !GlobalGameData.Pause);
            // Checked as soon as the pause lifts: the wait of four seconds and the press must not
            // have cost a single second.
            Assert.Equal(secs, GlobalGameData.Timer);
            // Slightly more than one second, so exactly one tick must have passed. A second that
            // was partly used up before the lesson could bring the first tick early.
            game.Wait(1.1);
            Assert.Equal(secs - 1, GlobalGameData.Timer);
        });
    }

    [Fact]
    public void The_timer_lights_up_for_a_while_on_every_start_of_its_level()
    {
        using var install = new Install().AtLevel(6).Level(6, ("timer", 100), ("tutortimer", 1));
        // Two starts on one install, because the highlight belongs to the level and not to a first
        // showing: a flag that remembered it would make the second round fail.
        for (var start = 0; start < 2; start++)
        {
            install.Play(game =>
            {
                game.ReachLevel();
                game.Wait(1);
                Assert.True(game.IsShown("TimerText/Highlight"));
                // Together with the first second this makes 9.5 seconds after the level was
                // reached, by which time the highlight must be gone.
                game.Wait(8.5);
                Assert.False(game.IsShown("TimerText/Highlight"));
                game.Kill();
            });
        }
    }

    [Fact]
    public void A_press_while_the_screen_is_still_darkening_ends_the_tutorial()
    {
        using var install = new Install().BeforeTutorial("hint");
        install.Play(game =>
        {
            game.ReachLevel();
            // There is no wait between reaching the level and this tap, so it lands while the
            // screen is still darkening. The press must count, and the unfinished darkening must
            // not leave the level paused.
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
            // The tile object is kept so that the same bomb can be read after the lesson, when its
            // timer is compared with the value taken here.
            var (tile, secs) = (game.TileAt(1, 7), game.TileAt(1, 7).bombObj.CurTimer);
            // Three seconds in, neither a tile nor a button takes a tap yet; the continue button
            // is pressed only after five more seconds.
            Assert.Empty(game.Tappable());
            game.Wait(5);
            game.Tap("TutorContinueBtn/Continue");
            Assert.Equal(secs, tile.bombObj.CurTimer);
            game.Wait(1);
            game.Tap(tile.Object);
            // One second after the lesson both effects must be back: the bomb tile can be selected
            // and its timer has gone down.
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
            // The pause button is pressed as soon as it can be, which puts the pause screen up
            // before the lesson has begun. The lesson must then start only after the player has
            // chosen Play or Restart.
            game.Tap(game.Find("Top/Pause"));
            game.Wait(2);
            game.Tap("StartPauseScreenV2/" + choice);
            game.Until(() => game.IsShown(nameof(TutorInfoText)));
            // Closing the pause screen would normally release the level, so this checks that the
            // lesson holds the pause in its own right.
            Assert.True(GlobalGameData.Pause);
            game.Tap(lesson == "bomb" ? "TutorContinueBtn/Continue" : "Lifted/Shuffle");
            game.PlayPair();
        });
    }

    [Theory]
    [InlineData("images", false)]
    [InlineData("hint", true)]
    [InlineData("shuffle", true)]
    [InlineData("bomb", false)]
    [InlineData("bomb", true)]
    public void Closing_the_game_in_a_tutorial_leaves_a_level_that_plays(string lesson, bool byPowerCut)
    {
        using var install = new Install().BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            // Kill stands for a power cut. Without it the run ends as an ordinary close, so both
            // ways out of a lesson are covered.
            if (byPowerCut)
                game.Kill();
        });
        install.Play(game =>
        {
            game.ReachLevel();
            // On the second start the lesson does not hold the level again, yet its free booster
            // is still there. The three counts add up to 1 for a booster lesson and to 0 for the
            // bomb, which gives none. Clearing the board then proves that the level can be
            // finished.
            Assert.False(GlobalGameData.Pause);
            Assert.Equal(lesson == "bomb" ? 0 : 1, GlobalGameData.BoosterHintCount + GlobalGameData.BoosterShuffleCount + GlobalGameData.BoosterImagesCount);
            game.ClearBoard();
        });
    }

    [Fact]
    public void The_hint_pulses_three_times_in_its_tutorial_and_twice_after_it()
    {
        // The button is pressed twice, once in the lesson and once after it, so a stored hint is
        // needed besides the lesson's free one.
        using var install = new Install().BeforeTutorial("hint").Store("corvenna_quelmo_booster_hint", 1);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            var button = game.The<BoosterHintBtn>();
            foreach (var pulses in new[] { 3, 2 })
            {
                var pressedAt = Clock.UtcNow;
                game.Tap(button.Object);
                // The lock counter returns to zero when the pulses are over, so the time until
                // then measures them: 0.9 seconds for three pulses and 0.6 for two. The tolerance
                // of 0.05 is far below one pulse of 0.3.
                game.Until(() => button.lockCounter == 0);
                Assert.Equal(0.3 * pulses, (Clock.UtcNow - pressedAt).TotalSeconds, tolerance: 0.05);
            }
        });
    }

    [Fact]
    public void The_skip_button_pulses_until_it_is_hidden_and_a_step_is_ticked_only_while_it_is_done()
    {
        using var install = new Install();
        // The two widgets are built directly under the scene root, with no level around them, so
        // that only their own animations move them.
        install.RunEngine(game =>
        {
            var skip = Scenes.Root.Child<TutorSkipBtn>().Hidden();
            var shown = Wait.For(skip.Show);
            game.Until(() => shown.IsOver, 0.7);
            game.Wait(2.5);
            // After showing has ended, the scale is sampled at a moment when the endless pulse is
            // near its peak. A button that had stopped pulsing would not be at 1.1.
            Assert.Equal(1.1f, skip.Object.Scale, tolerance: 0.01f);
            var hidden = Wait.For(skip.Hide);
            game.Wait(0.25);
            // Hiding has to stop the pulse as well. If the pulse went on, it would overwrite the
            // zero scale.
            Assert.Equal((true, false, 0), (hidden.IsOver, skip.Object.Active, skip.Object.Scale));

            var step = Scenes.Root.Child<TutorPanelElem>();
            var (plate, tick) = (step.Object.Children[0].Get<Image>()!, step.Object.Children[1]);
            foreach (var done in new[] { true, false })
            {
                step.SetActivate(done);
                game.Wait(0.35);
                // Scale and alpha must be 1 in both rounds. Unticking therefore hides the tick by
                // deactivating it and leaves it at full size and opacity for the next time.
                Assert.Equal((done, done, 1, 1), (tick.Active, plate.Color == Color.White, tick.Scale, tick.Alpha));
            }
        });
    }

    // The booster row runs from the right in Arabic, so an arrow beside the first or last booster changes sides with it.
    [Theory]
    [InlineData("hint", "Hint", "en-US", 540, 960)]
    [InlineData("hint", "Hint", "ar", 540, 960)]
    [InlineData("shuffle", "Shuffle", "en-US", 540, 960)]
    [InlineData("shuffle", "Shuffle", "en-US", 540, 1170)]
    [InlineData("shuffle", "Shuffle", "en-US", 720, 960)]
    [InlineData("shuffle", "Shuffle", "ar", 540, 960)]
    [InlineData("images", "Images", "en-US", 540, 960)]
    [InlineData("images", "Images", "en-US", 540, 1170)]
    [InlineData("images", "Images", "en-US", 720, 960)]
    [InlineData("images", "Images", "ar", 540, 960)]
    public void A_lesson_arrow_points_at_its_button_and_covers_no_tile_and_no_other_booster(
        string lesson, string button, string locale, int width, int height)
    {
        using var install = new Install { Size = new(width, height), Locale = locale }.BeforeTutorial(lesson);
        install.Play(game =>
        {
            game.ReachLevel();
            // Gives the lesson time to lift its button and bring in the arrow before anything is
            // measured.
            game.Wait(1);
            var tiles = game.Tiles.Select(tile => Bounds(tile.Object)).ToList();
            var target = Bounds(game.Find("Lifted/" + button));
            var others = new[] { "Hint", "Shuffle", "Images" }.Where(other => other != button)
                .Select(other => (Name: other, Bounds: Bounds(game.Find("Boosters/" + other)))).ToList();
            // The checks run on sixty frames in a row, because an arrow that moves could cover a
            // tile or a booster in just part of its swing.
            for (var frame = 0; frame < 60; frame++, game.Frame())
            {
                var picture = game.Find("TutorArrow/arrow");
                var arrow = Bounds(picture);
                Assert.DoesNotContain(tiles, tile => Overlap(tile, arrow) > 0);
                // Compares names rather than a count, so that a failure says which booster is
                // covered.
                Assert.Empty(others.Where(other => Overlap(other.Bounds, arrow) > 0).Select(other => other.Name));
                Assert.True(Gap(arrow, target) < 100, $"The arrow stands {Gap(arrow, target)} from its button.");
                // The picture points up: its top end is the tip, which must be the end nearer the button.
                var local = picture.LocalRect;
                var (tip, tail) = (picture.ToWorld(new(local.Center.X, local.Max.Y)), picture.ToWorld(new(local.Center.X, local.Min.Y)));
                Assert.True(Vector2.Distance(tip, target.Center) < Vector2.Distance(tail, target.Center), $"The arrow points away from its button, to {tip}.");
            }
        });
    }

    /// <summary>
    /// The smallest upright world rectangle around an object. All four corners are converted,
    /// because a turned or mirrored object does not keep its local minimum and maximum: a 10 by 4
    /// picture given a quarter turn comes out 4 wide and 10 high.
    /// </summary>
    private static Rect Bounds(SceneObject target)
    {
        var local = target.LocalRect;
        Vector2[] corners = [.. new[] { local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y) }.Select(target.ToWorld)];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    /// <summary>
    /// The shared area of two rectangles, 0 if they only touch. Sharing 2 across and 5 up gives 10.
    /// Each side is cut off at 0 before multiplying, since rectangles apart on both axes, by 3 and
    /// 4 say, would otherwise yield a positive 12.
    /// </summary>
    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X)) * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));

    /// <summary>
    /// The shortest distance between two rectangles. On each axis the difference is positive only
    /// where they stand apart, and it counts as 0 otherwise. Being 30 apart across and 40 apart up
    /// gives 50, and overlapping rectangles give 0.
    /// </summary>
    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();
}
