/*
 * Sends presses, drags, wheel turns and typing through the engine and checks which object reacts.
 * Pointer positions are in screen units with y upwards, and canvases are centred on Middle, so
 * objects placed without an offset lie under it. Clicks are noted by name in a list that Drain
 * reads and empties.
 */
namespace Zindle.Tests.Engine;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void The_topmost_target_gets_the_tap() => BareEngine.Run((game, canvas) =>
    {
        var clicks = new List<string>();
        var upper = BareEngine.Layer("Upper", order: 5);
        var popup = AddButton(upper, "Popup", clicks);
        AddButton(BareEngine.Layer("Lower", order: -1), "Floor", clicks);
        AddButton(canvas, "Back", clicks);
        var front = AddButton(canvas, "Front", clicks);
        // The icon lies on top and takes the pointer but has no click of its own, so the tap has
        // to pass up to the button that holds it.
        front.Object.Child("Icon").Sized(50).TakesPointer = true;
        string Tap()
        {
            game.TapAt(Middle);
            return clicks.Drain();
        }

        Assert.Equal("Popup", Tap());
        popup.Interactable = false;
        // A button that is not interactable still catches the tap, so nothing below reacts. The
        // steps build on each other, each taking away the current top target.
        Assert.Equal("", Tap());
        upper.Get<Canvas>()!.Enabled = false;
        Assert.Equal("Front", Tap());
        front.Object.Scale = 0;
        Assert.Equal("Back", Tap());
        canvas.Active = false;
        Assert.Equal("Floor", Tap());
    });

    [Theory]
    [InlineData("stays", "Ok")]
    [InlineData("shrinks away from the pointer", "Ok")]
    [InlineData("is left", "")]
    [InlineData("is covered", "")]
    [InlineData("is hidden", "")]
    public void A_button_reacts_on_release_inside(string meanwhile, string expected) => BareEngine.Run((game, canvas) =>
    {
        var clicks = new List<string>();
        var button = AddButton(canvas, "Ok", clicks).Object;
        // The button reaches 100 to the side, so 95 is just inside.
        var point = Middle + new Vector2(95, 0);
        Pointer.Press(point);
        game.Frame();
        Assert.Empty(clicks);

        switch (meanwhile)
        {
            // Scaled to 0.9 the button ends at 90, and the pointer at 95 is outside. The click
            // still counts, so a button that shrinks while pressed does not lose its own tap.
            case "shrinks away from the pointer": button.Scale = 0.9f; break;
            case "is left": point.X += 100; break;
            case "is covered": canvas.Child("Shade").Stretch().TakesPointer = true; break;
            case "is hidden": button.Active = false; break;
        }
        Pointer.Release(point);
        game.Frame();

        Assert.Equal(expected, clicks.Drain());
    });

    [Fact]
    public void A_list_follows_drags_and_the_wheel_coasts_and_stops_at_its_ends() => BareEngine.Run((game, canvas) =>
    {
        var clicks = new List<string>();
        var list = AddList(canvas);
        AddButton(list.Content, "Row", clicks).Object.Stretch();

        game.Drag(Middle, new Vector2(0, 8));
        // A movement of 8 is still a tap: the row is clicked and the list stays put.
        Assert.Equal(("Row", 0f), (clicks.Drain(), list.Content.Y));
        // The list ends 300 below the middle. The row goes on beneath that edge but is cut off
        // there, so the tap must miss it.
        game.TapAt(Middle - new Vector2(0, 350));
        game.Drag(Middle, new Vector2(0, 200));
        Assert.Empty(clicks);

        var letGoAt = list.Content.Y;
        // The content follows the 200 of the drag, with some room for coasting before the drag
        // call returns.
        Assert.InRange(letGoAt, 200, 230);
        game.Wait(3);
        var restingAt = list.Content.Y;
        Assert.InRange(restingAt, letGoAt + 100, 2000);
        game.Wheel(list.Object, -1);
        game.Wait(1);
        // One notch of the wheel moves the content by 160; turning down is negative and raises Y.
        Assert.Equal(restingAt + 160, list.Content.Y, 0.01f);

        game.Wheel(list.Object, -99);
        // The content is 3000 high in a list of 600, so Y stops at 2400, where the normalized
        // position is 0.
        Assert.Equal((2400f, 0f), (list.Content.Y, list.NormalizedPosition));
        game.Wheel(list.Object, 99);
        Assert.Equal(0, list.Content.Y);
    });

    [Fact]
    public void A_press_after_a_release_that_never_came_is_a_plain_tap() => BareEngine.Run((game, canvas) =>
    {
        var clicks = new List<string>();
        var list = AddList(canvas);
        AddButton(list.Content, "Row", clicks).Object.Stretch();
        Pointer.Press(Middle);
        Pointer.Move(Middle + new Vector2(0, 100));
        game.Wait(1);

        // This press starts 200 lower with no release before it. Taken for a move of the old drag,
        // it would pull the content along and swallow the click.
        Pointer.Press(Middle - new Vector2(0, 200));
        Pointer.Release(Middle - new Vector2(0, 195));
        game.Frame();

        // Y keeps the 100 of the unfinished drag, and the 5 units between press and release count
        // as a tap.
        Assert.Equal(("Row", 100f), (clicks.Drain(), list.Content.Y));
    });

    [Fact]
    public void A_text_field_takes_typing_from_a_tap_until_it_is_hidden() => BareEngine.Run((game, canvas) =>
    {
        var box = canvas.Child("Field").Sized(400, 100);
        var field = box.Add(() => new TextInput(box.Add(() => new Label(new TextStyle(40, Color.White)))));

        game.Tap(box);
        TextInput.Focused!.Type("12🙂");
        // The emoji takes two chars in a string, so removing a single one would leave half a
        // character behind the 12.
        TextInput.Focused.Backspace();
        box.Active = false;

        Assert.Equal(("12", "12"), (field.Text, box.Get<Label>()!.Text));
        Assert.Null(TextInput.Focused);
    });

    private static ScrollView AddList(SceneObject parent)
    {
        var list = parent.Child("List").Sized(600).Add<ScrollView>();
        list.Content.Height = 3000;
        return list;
    }

    private static Button AddButton(SceneObject parent, string name, List<string> clicks)
    {
        var button = parent.Child(name).Sized(200).Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
