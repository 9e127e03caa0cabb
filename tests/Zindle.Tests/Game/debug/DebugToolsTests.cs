/*
 * Covers the log file, the frame rate counters, the debug controls and the animated cursor. Tests
 * of a whole feature start the game with Play, while those of a single component use RunEngine and
 * build the object under Scenes.Root themselves. The shared Install keeps its data folder between
 * runs, which the log test needs to compare two of them. OpenDebugControls is the common way into
 * the hidden controls.
 */
namespace Zindle.Tests;

public sealed class DebugToolsTests : IDisposable
{
    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions();

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_log_file_holds_one_run_from_its_first_line_to_its_last()
    {
        Directory.CreateDirectory(install.DataFolder);
        // Overwriting the preferences with junk before the first run gives that run a log line
        // which the next one must not have.
        File.WriteAllText(Path.Combine(install.DataFolder, "prefs.db"), new string('?', 5000));
        install.Play(game => game.ReachStartScreen());
        Assert.Contains("is damaged", install.LogFile[0]);
        Assert.Contains(install.LogFile, line => line.StartsWith("[Session FPS]"));

        install.Play(game =>
        {
            game.Until(() => Scenes.Find<MainController>() is { HadFirstFrame: true });
            App.Crash("größer");
            // The log is read while the game is still running and before the kill, so the crash
            // line must reach the disk at once. The umlaut and ß also check that it is written in
            // an encoding ReadAllText understands.
            Assert.EndsWith("[App] Crashed: größer\n", File.ReadAllText(Path.Combine(install.DataFolder, "output.log")));
            game.Kill();
        });
        // The second run finds readable preferences and starts its log afresh; an appended log
        // would still hold the damage line and a second start line.
        Assert.DoesNotContain(install.LogFile, line => line.Contains("is damaged"));
        Assert.Single(install.LogFile, "[MainController::Start]");
    }

    [Fact]
    public void The_session_frame_rate_is_the_average_since_focus_came_back() => install.RunEngine(game =>
    {
        void Sample(int framesPerSecond)
        {
            // N frames of 1/N s add up to one second, give or take rounding. The frequency of
            // 0.999 sits just below that, so each call completes one measurement.
            for (var i = 0; i < framesPerSecond; i++)
                game.Frame(1.0 / framesPerSecond);
        }

        Scenes.Root.Child("Counter").Add(() => new FPSCounterLight { frequency = 0.999f });
        game.Frame();
        Assert.Equal(0, FPSCounterLight.SessionFPS);
        Sample(58);
        Sample(61);
        App.SetFocus(false);
        // 58 and 61 average 59.5, which must be logged as 59 and not rounded up to 60.
        Assert.True(game.HasLogged("[Session FPS] 59"));
        App.SetFocus(true);
        Sample(30);
        // Only the sample taken after focus returned may count; with the earlier two included the
        // average would be about 49.
        Assert.Equal(30, FPSCounterLight.SessionFPS);
    });

    [Fact]
    public void The_debug_controls_step_the_frame_rate_switch_the_banner_and_open_the_ad_debugger() => install.Play(game =>
    {
        OpenDebugControls(game);
        game.Tap("FrameRate/Up");
        Assert.Equal("CurFPS: 60", game.TextOf("FrameRate"));
        // In steps of 5, six presses lead from 60 to 30 and the seventh has to stop there. One
        // press up then gives 35, where an unlimited countdown would end at 30.
        for (var i = 0; i < 7; i++)
            game.Tap("FrameRate/Down");
        game.Tap("FrameRate/Up");
        Assert.Equal(("CurFPS: 35", 35), (game.TextOf("FrameRate"), Time.TargetFrameRate));
        game.Tap("DebugControls/Banner/On");
        // Tapping the control named On switches the banner off.
        Assert.False(AdsManager.CanShowBanner);
        game.Tap("AdDebugger");
        Assert.True(game.HasLogged("[HouseAds] Interstitials: 1 asked for"));

        game.Tap("OptionsScreen/Ok");
        game.Tap("Options");
        game.Wait(1);
        // Opening the options again must not bring back the controls that the helper had made
        // active.
        Assert.False(game.IsShown("DebugControls"));
    });

    [Theory]
    [InlineData("25", 25)]
    [InlineData("0", 1)]
    public void The_level_control_jumps_to_a_number_and_ignores_anything_else(string typed, int level) => install.Play(game =>
    {
        game.ReachLevel();
        game.Until(() => game.BoardIsReady);
        game.SetFocus(false);
        game.SetFocus(true);
        OpenDebugControls(game);
        var input = game.The<TextInput>();
        Assert.Equal("12", input.Text);
        // The first three texts are an empty one, a word and a number too large for an int. The
        // check at the top of each pass proves that the text before it left the level at 12.
        foreach (var text in new[] { "", "abc", "99999999999", typed })
        {
            Assert.Equal(12, GlobalGameData.level);
            input.Text = text;
            game.Tap("LevelJump/Go");
        }
        game.Until(() => game.BoardIsReady);
        // A typed 0 is raised to level 1, while 25 is taken as it is.
        Assert.Equal($"{level}", install.Events("level_start")[^1]["level_number"]);
        // Three texts are refused, but only two of them are reported as errors.
        Assert.Equal(2, game.Errors.Count(error => error.Contains("Not a level number")));
    });

    [Fact]
    public void The_animated_cursor_follows_the_pointer_and_a_click_within_one_frame_leaves_it_down() => install.RunEngine(game =>
    {
        var cursor = Scenes.Root.Child("Cursor");
        var hand = cursor.Child("Hand");
        hand.Add(() => new AnimatedCursor_CustomPart0
        {
            StateDataDown = [new(hand, new Vector2(0, -8), Rotation: 20, Scale: 0.5f, AnimDur: 0.1f)],
            StateDataIdle = [new(hand, AnimDur: 0.1f)],
        });
        cursor.Add<AnimatedCursor>();
        game.TapAt(new Vector2(300, 400));
        game.Wait(0.2);
        // The hand is at the pointer plus the offset of the down state, 400 - 8 = 392, and 0.2 s
        // is twice the animation time, so the values have settled.
        Assert.Equal((new Vector2(300, 392), 20, 0.5f, false), (hand.WorldPosition, hand.Rotation, hand.Scale, Pointer.CursorVisible));
        Pointer.Release(Vector2.Zero);
        game.Wait(0.2);
        Assert.Equal((Vector2.Zero, 0, 1), (hand.WorldPosition, hand.Rotation, hand.Scale));
    });

    [Fact]
    public void The_frame_rate_display_stays_off_until_it_is_asked_for() => install.RunEngine(game =>
    {
        var counter = Scenes.Root.Canvas(Layer.Debug).Object.Child<FPSCounter>();
        game.Frame();
        Assert.False(counter.Object.Active);

        // The chained assignment sets the static flag and activates the object together.
        counter.Object.Active = FPSCounter.needShowFps = true;
        counter.StartRoutine(counter.FPS());
        counter.StartCountAverage();
        game.Wait(2);
        Assert.Equal("60 fps", game.TextOf("Rate"));
        // Tuple elements are evaluated left to right: the first call ends the count and returns
        // 60, the second finds none running and returns 0.
        Assert.Equal((60, 0), (counter.StopCountAverage(), counter.StopCountAverage()));
    });

    [Fact]
    public void A_debug_canvas_takes_everything_under_it_away() => install.RunEngine(game =>
    {
        var tool = Scenes.Build(() => Scenes.Root.Child<DebugCanvas>().Object.Child<FPSControlUtilUI>());
        game.Frame();
        Assert.True(tool.IsDestroyed);
    });

    /// <summary>
    /// Activates the controls directly, since opening the options alone leaves them hidden. It
    /// needs a screen on which Options can be tapped.
    /// </summary>
    private static void OpenDebugControls(GameDriver game)
    {
        game.Tap("Options");
        game.Wait(1);
        game.The<DebugControls>().Object.Active = true;
    }
}
