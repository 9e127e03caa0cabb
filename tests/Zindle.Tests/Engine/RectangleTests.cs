/*
 * Checks where rectangles end up in world units on a canvas of 1080 by 1920, whose centre is (540,
 * 960). BareEngine.Run supplies the canvas, and Near compares points with a small tolerance.
 */
namespace Zindle.Tests.Engine;

public class RectangleTests
{
    [Fact]
    public void Anchors_pivots_scale_and_rotation_place_a_rectangle_with_y_upward() => BareEngine.Run((_, canvas) =>
    {
        var panel = canvas.Child("Panel").Stretch(100, 200, 180, 720);
        Assert.Equal((new Vector2(800, 1000), new Vector2(500, 700)), (panel.Size, panel.WorldCenter));

        // The panel's top right corner is (900, 1200), so the pivot lies at (890, 1180) and the
        // centre half a size further in.
        var badge = panel.Child("Badge").PivotAt(Anchor.TopRight).At(Anchor.TopRight, -10, -20).Sized(100, 50);
        Near(840, 1155, badge.WorldCenter);

        (panel.Scale, panel.Rotation) = (0.5f, 90);
        // The centre was (340, 455) from the panel's; halved and turned, that is (-227.5, 170).
        Near(500 - 227.5f, 700 + 170, badge.WorldCenter);
        // The badge now measures 25 by 50, so it reaches 12.5 sideways and 25 upward.
        Assert.True(badge.Contains(badge.WorldCenter + new Vector2(12, 24)));
        Assert.False(badge.Contains(badge.WorldCenter + new Vector2(14, 0)));

        badge.WorldPosition = new Vector2(3, 4);
        Near(3, 4, badge.WorldPosition);
    });

    [Fact]
    public void An_object_can_change_parents_without_moving_on_the_screen() => BareEngine.Run((_, canvas) =>
    {
        var (from, to) = (canvas.Child("From").At(-200, 300).Sized(400), canvas.Child("To").PivotAt(Anchor.Left).At(90, -50).Sized(100));
        (from.Scale, to.Scale) = (2, 0.5f);
        // 400 less 50 on each side is 300, doubled by the parent: 300 each way from (340, 1260).
        var moved = from.Child("Moved").Stretch(50);

        moved.SetParent(to, keepOnScreen: true);

        Near(340 - 300, 1260 - 300, moved.ToWorld(moved.LocalRect.Min));
        Near(340 + 300, 1260 + 300, moved.ToWorld(moved.LocalRect.Max));
    });

    /// <summary>
    /// The row is 100 + 10 + 200 = 310 long and starts at -155, so its centres are -105 and 55.
    /// </summary>
    [Theory]
    [InlineData(StackDirection.Row, -105, 0, 55, 0)]
    [InlineData(StackDirection.Column, 0, 35, 0, -25)]
    public void A_stack_centres_its_active_children(
        StackDirection direction, float x1, float y1, float x2, float y2) => BareEngine.Run((game, canvas) =>
    {
        canvas.Add(() => new StackLayout(direction, 10));
        var first = canvas.Child("First").Sized(100, 40);
        canvas.Child("Hidden").Sized(500).Hidden();
        var last = canvas.Child("Last").PivotAt(Anchor.TopLeft).Sized(200, 60);

        game.Frame();

        Near(x1, y1, first.WorldCenter - canvas.WorldCenter);
        Near(x2, y2, last.WorldCenter - canvas.WorldCenter);
    });

    private static void Near(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"{actual} is not <{x}, {y}>");
}
