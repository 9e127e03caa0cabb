/*
 * Checks small UI widgets on a simulated canvas: bars, switches, buttons, scalers and layout
 * helpers. Most tests hand OnCanvas a script, which receives the game driver and a canvas, builds
 * its widgets, advances simulated time by frames or seconds and reads the state back. The scaler
 * addon test sets up its own install instead, because its result depends on screen size and
 * configuration.
 */
namespace Zindle.Tests;

public class WidgetTests
{
    [Fact]
    public void A_percent_bar_sent_to_zero_runs_full_first_and_keeps_its_length_across_the_threshold() => OnCanvas((game, canvas) =>
    {
        var slider = canvas.Bar(412, 60);
        var bar = slider.Object.Add<SliderFillImageControl2>();
        foreach (var percent in new[] { 5, 50 })
        {
            bar.SetValue(percent);
            game.Frame();
            // The visible length is width times fill amount, whichever of the two the control
            // changes: 5 percent must show 20 units and 50 percent 200.
            Assert.Equal(percent * 4, slider.Fill.Object.Width * slider.Fill.FillAmount, 0.01);
        }

        bar.SetValueAnim(0, 1);
        game.Wait(0.95);
        // On its way to zero the value first climbs from 50, so just before the second is over it
        // is near 100 and not near 0.
        Assert.InRange(bar.curPercent, 95, 100);
        game.Wait(0.1);
        Assert.Equal(0, bar.curPercent);
    });

    [Fact]
    public void A_group_keeps_one_switch_on() => OnCanvas((game, canvas) =>
    {
        var toggles = Enumerable.Range(0, 3)
            .Select(i => canvas.Child($"T{i}").At(0, i * 200)
                .Add(() => new ToggleBtn { TagText = $"T{i}", m_DisableManualUnToggle = true }))
            .ToList();
        var heard = new List<string>();
        canvas.Add(() => new ToggleBtnsGroup(toggles)).OnToggleEvent += heard.Add;
        game.Tap("T2/Off");
        game.Tap("T2/On");
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        // The second tap meets a switch that cannot be turned off by hand, so it must raise no
        // second event.
        Assert.Equal(["T2"], heard);
    });

    [Fact]
    public void A_button_that_is_disabled_while_held_springs_back() => OnCanvas((game, canvas) =>
    {
        var button = canvas.Child("Button").Sized(300).Pressable();
        Pointer.Press(button.Object.WorldCenter);
        game.Wait(0.2);
        Assert.Equal(0.9f, button.Object.Scale);
        button.Interactable = false;
        Pointer.Release(button.Object.WorldCenter);
        game.Wait(0.2);
        Assert.Equal(1, button.Object.Scale);
    });

    [Fact]
    public void A_scaler_moves_only_the_top_edge_of_a_stretched_element_and_a_fitter_spans_its_children() => OnCanvas((game, canvas) =>
    {
        var panel = canvas.Child("Panel").Stretch();
        panel.Add(() => new ManualScaler { Ratio_16_x_9 = new(new Vector2(50, -100), 2), Ratio_5_x_3 = new(default, 7) });
        // On a stretched element the x shift of 50 is dropped and y moves the top edge alone. A
        // scale of 7 would mean that the wrong ratio was picked.
        Assert.Equal((Vector2.Zero, new Vector2(0, -100), 2f), (panel.OffsetMin, panel.OffsetMax, panel.Scale));

        var box = canvas.Child("Box");
        box.Child("Left").Sized(100, 40).At(-200, 0);
        box.Child("Right").Sized(100, 80).At(100, 0);
        box.Child("Loose").Sized(900).IgnoresLayout = true;
        box.Add<SizeFitter>();
        game.Frame();
        // Left covers x from -250 to -150 and Right from 50 to 150, together 400; the taller of
        // them gives 80. Loose would force 900 if it counted.
        Assert.Equal(new Vector2(400, 80), box.Size);
    });

    [Theory]
    [InlineData(1, 30)]
    [InlineData(0, 0)]
    public void A_scaler_addon_acts_only_when_boards_always_take_their_narrow_form(int narrow, float x)
    {
        using var install = new Install { Size = new(540, 1170) }.AtLevel(5).Config(("GenerateCellsLikeSuperWideMode", narrow));
        install.Play(game =>
        {
            game.ReachStartScreen();
            var piece = Scenes.Root.Child("Piece");
            // 1170 / 540 is 2.1667, the same as 19.5 / 9, while 19.3 / 9 is 2.144. An x of 99
            // would reveal that the neighbouring entry was taken.
            piece.Add(() => new ManualScalerAddon { Ratio_19_5_x_9 = new(new Vector2(30, 0)), Ratio_19_3_x_9 = new(new Vector2(99, 0)) });
            Assert.Equal((x, narrow == 1), (piece.X, game.HasLogged("[Cur Ratio] ratio:2.1666667; h:1170; w:540")));
        });
    }

    [Fact]
    public void A_held_back_row_is_laid_out_a_frame_later() => OnCanvas((game, canvas) =>
    {
        var row = canvas.Child("Row").Add(() => new StackLayout(StackDirection.Row, 20));
        var (left, right) = (row.Object.Child("Left").Sized(100), row.Object.Child("Right").Sized(100));
        row.Object.Add<LayoutGroupFix>();
        Assert.False(row.Enabled);
        game.Frame();
        // Two elements 100 wide with a gap of 20 have their centres 120 apart.
        Assert.Equal(120, right.X - left.X);
    });

    [Fact]
    public void A_deactivated_switch_keeps_its_look_and_takes_no_tap() => OnCanvas((game, canvas) =>
    {
        var toggle = canvas.Child<ToggleBtn>();
        toggle.Deactivate(true);
        toggle.SetValue(true);
        Assert.Equal((true, true, false), (toggle.IsOn, game.IsShown("Off"), game.CanTap("Off")));
    });

    private static void OnCanvas(Action<GameDriver, SceneObject> script)
    {
        using var install = new Install();
        install.RunEngine(game => script(game, Scenes.Root.Canvas(Layer.Popups).Object));
    }
}
