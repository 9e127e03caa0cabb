/*
 * Plays the game from start-up on and checks what the player meets on the way: loading bar, name,
 * consent window, start screen, rating popup and session count. Each test prepares its own Install
 * with a level, stored values or parameters, then hands a callback to Play or RunEngine and steps
 * the game from inside it. Runs on the same Install share what is stored, so a second Play sees
 * what the first one saved. Several tests compare rendered pictures pixel by pixel instead of
 * asking objects for their state.
 */
using SkiaSharp;

namespace Zindle.Tests;

public class MainLoopTests
{
    /// <summary>
    /// Both rows win two levels in a run. From level 1 the player passes level 2 and still gets no
    /// start screen; from level 2 the two wins bring it once, not twice.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_start_screen_comes_once_a_run_and_only_from_level_two(int level, int showings)
    {
        using var install = new Install().AtLevel(level).WithoutInterruptions();
        install.Play(game =>
        {
            var player = new Player(game);
            player.WinLevel(level + 1);
            // Taps holds a count per button path, and a button that was not tapped has no entry,
            // which GetValueOrDefault turns into the 0 of the first row.
            Assert.Equal(showings, player.Taps.GetValueOrDefault("StartPauseScreenV2/Play"));
            Assert.Null(Scenes.Find<GamePrestartScreen>());
            game.Kill();
        });
        // The second run knows only what was stored before the kill, so a level of level + 2 shows
        // that both wins were saved.
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal(level + 2, GlobalGameData.level);
        });
    }

    [Fact]
    public void With_default_settings_nothing_is_worth_a_warning()
    {
        using var install = new Install().AtLevel(3);
        install.Play(game =>
        {
            game.ReachLevel();
            // This comes first because it proves that the failed reads are logged at all; without
            // it the next check would also pass on an empty log.
            Assert.True(game.HasLogged("geo_config.json; error:") && game.HasLogged("crosspromo.json; error = "));
            Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
        });
    }

    [Fact]
    public void The_loading_bar_moves_on_creeps_toward_the_next_step_and_jumps_back()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            // The main scene gets a builder that does nothing, so switching to it adds no objects
            // that could interfere with the bar.
            Scenes.Register("main", _ => { });
            var screen = Scenes.Root.Child<GamePrestartScreen>();
            var bar = screen.Object.Find<Slider>()!;
            game.Wait(1);
            Assert.Equal(0.2, bar.Value, 0.001);
            MainController.ShowServicesProgress(0, 0.8f);
            game.Wait(1.7);
            Assert.Equal(0.7, bar.Value, 0.01);
            // 0.6 lies below the 0.7 just reached, so this is the jump back. The new value holds
            // at once, with no frame in between, and a second later it has not moved.
            screen.SetProgressValue(0.6f, 1);
            Assert.Equal(0.6f, bar.Value);
            game.Wait(1);
            Assert.Equal(0.6f, bar.Value);
        });
    }

    [Fact]
    public void The_loading_bar_is_drawn_empty_from_its_first_frame()
    {
        using var install = new Install();
        install.Play(game =>
        {
            game.Frame();
            var fill = game.The<GamePrestartScreen>().Object.Find<Slider>()!;
            using var first = game.Picture();
            // With the fill hidden the picture shows what an empty bar looks like, and the first
            // frame has to match it in each pixel. No frame is run between the three pictures, so
            // nothing but the bar changes.
            fill.Fill.Object.Active = false;
            using var empty = game.Picture();
            (fill.Fill.Object.Active, fill.Value) = (true, 1);
            using var full = game.Picture();

            int Differing(SKBitmap picture) => picture.Pixels.Zip(empty.Pixels).Count(pair => pair.First != pair.Second);
            Assert.Equal(0, Differing(first));
            // Guards the comparison itself: if the fill were not visible in the pictures, the
            // check for 0 differing pixels would pass whatever the bar showed.
            Assert.True(Differing(full) > 1000, "A full bar looks like an empty one.");
            // The texts are read behind the first frame, not before it, whatever the bar's direction.
            Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith("[LocalizationManager inited]", StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void From_the_loading_screen_to_the_start_screen_the_name_stands_in_one_place(int width, int height)
    {
        using var install = new Install { Size = new(width, height) }.AtLevel(3);
        install.Play(game =>
        {
            var (frame, twice) = (0, new List<string>());
            // The handler is attached before the first frame is awaited, so it sees each frame of
            // the change from one screen to the other. It collects instead of asserting, so that
            // the failure can tell how many frames were wrong and which came first.
            game.FrameEnded += () =>
            {
                frame++;
                // Two logos may exist at once during the change as long as they cover the same
                // box: Distinct then leaves one place.
                var places = game.FindAll("logo").Select(WorldBox).Distinct().ToList();
                if (places.Count > 1)
                    twice.Add($"frame {frame}: {string.Join(" and ", places)}");
            };
            game.Until(() => Scenes.Find<GamePrestartScreen>() is null && game.CanTap("StartPauseScreenV2/Play"));
            Assert.True(twice.Count == 0, $"The name stands twice on {twice.Count} frames, first on {twice.FirstOrDefault()}");
            // Needed besides the frame check, which cannot tell two logos lying exactly on each
            // other from one.
            Assert.Single(game.FindAll("logo"));
        });

        // Rounded, so that the same place reached by another path counts as one.
        static string WorldBox(SceneObject logo) =>
            $"{Vector2.Round(logo.ToWorld(logo.LocalRect.Min))} to {Vector2.Round(logo.ToWorld(logo.LocalRect.Max))}";
    }

    // On a tall screen the name stands higher than the consent window's top.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    public void No_part_of_the_name_peeks_out_from_behind_the_consent_window(int width, int height)
    {
        // Storing null for the consent key makes the consent window come up, which the other tests
        // here do not wait for.
        using var install = new Install { Size = new(width, height) }.AtLevel(3).Store("savedata_gdpr_accepted", null);
        install.Play(game =>
        {
            game.Until(() => game.CanTap("GDPRScreen/Accept"));
            var name = game.The<GamePrestartScreen>().Object.Tree().First(node => node.Name == "Name");
            // How many pixels the name changes in the picture of this very frame.
            int Drawn()
            {
                using var shown = game.Picture();
                name.Active = false;
                using var without = game.Picture();
                // Switched on again because the call after the consent expects to find the name
                // drawn.
                name.Active = true;
                return shown.Pixels.Zip(without.Pixels).Count(pair => pair.First != pair.Second);
            }

            game.Wait(1);
            Assert.Equal(0, Drawn());
            game.Tap("GDPRScreen/Accept");
            game.Until(() => !game.IsShown("GDPRScreen/Accept"));
            game.Wait(0.5);
            Assert.True(Drawn() > 1000, "The name does not come back once the consent window has gone.");
        });
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Enough_wins_in_one_sitting_bring_the_rating_popup(bool leavesInBetween, int showings)
    {
        // Two wins are needed for the popup, and both rows win levels 3 and 4. Leaving in between
        // starts the count again, so level 4 is then only the first win of its sitting.
        using var install = new Install().AtLevel(3).Level(3).Level(4).WithoutInterruptions()
            .Store("corvenna_rate_game_dontshow_again", null).Config(("RatePopupShowLevel", 2));
        install.Play(game =>
        {
            var player = new Player(game);
            player.WinLevel(3);
            // Without leaving, both calls pass true and the focus is not lost at all; otherwise
            // the first takes it away and the second gives it back.
            game.SetFocus(!leavesInBetween);
            game.SetFocus(true);
            player.WinLevel(4);
            Assert.Equal(showings, player.Taps.GetValueOrDefault("RateGameScreenVer2/Close"));
        });
    }

    [Fact]
    public void Coming_back_counts_a_session_only_after_twenty_minutes()
    {
        using var install = new Install().AtLevel(3);
        install.Play(game =>
        {
            game.ReachStartScreen();
            // The two absences of 19 minutes make 38 together and still count nothing, so absences
            // are not added up; the single one of 21 minutes raises the count to 2.
            foreach (var (minutesAway, sessions) in new[] { (19, 1), (19, 1), (21, 2) })
            {
                game.SetFocus(false);
                game.JumpClock(TimeSpan.FromMinutes(minutesAway));
                game.SetFocus(true);
                Assert.Equal(sessions, GlobalGameData.SessionsCount);
            }
        });
    }
}
