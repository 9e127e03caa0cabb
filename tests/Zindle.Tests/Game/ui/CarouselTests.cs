/*
 * Checks that a carousel list shows many entries with a handful of row objects, which it moves and
 * renumbers as the list scrolls. The first test names each row after its index and, after each
 * frame of random scrolling, looks the visible ones up by that name. The second checks where
 * GoToIndex stops.
 */
namespace Zindle.Tests;

public sealed class CarouselTests : IDisposable
{
    private const float RowHeight = 200, Spacing = 20, ViewHeight = 500;

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void After_any_scroll_every_visible_row_is_filled_with_its_index(float padding) => install.RunEngine(game =>
    {
        const int Count = 30;
        var list = NewList(padding);
        static void Fill(ICarouselScrollViewElementPublic row) => row.GetElementComponent<Component>().Object.Name = $"Row{row.ElemID}";
        list.OnElementChangedEvent += Fill;
        list.Init(Count).ForEach(Fill);
        var content = list.Object.Get<ScrollView>()!.Content;
        // Four rows are the most that the view can touch: from the bottom of the first to the top
        // of the fourth is 2 × 200 + 3 × 20 = 460, less than 500.
        Assert.Equal(4, content.Children.Count);

        game.FrameEnded += () =>
        {
            for (var i = 0; i < Count; i++)
            {
                var top = padding + i * (RowHeight + Spacing);
                if (top + RowHeight > content.Y && top < content.Y + ViewHeight)
                    Assert.Equal(-top, game.Find($"Row{i}").Y);
            }
            Assert.All(list.Elems, row => Assert.InRange(row.ElemID, 0, Count - 1));
        };
        for (var i = 0; i < 60; i++)
        {
            game.Wheel(list.Object, Dice.Between(-40, 40));
            game.Drag(list.Object.WorldCenter, new Vector2(0, Dice.Between(-900, 900)), frames: 2);
            game.Frames(10);
            list.GoToIndex(Dice.Range(0, Count));
            game.Frame();
        }
    });

    /// <summary>
    /// Rows start 220 apart, so row 5 lies at 1100. Ten rows are 2180 tall and leave 2180 - 500 =
    /// 1680 to scroll, which cuts row 9's 1980 down. Two rows, 420 tall, leave nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 1100)]
    [InlineData(10, 9, 1680)]
    [InlineData(2, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 0, 40)] // exactly as tall as the view, so there is no room to scroll in
    public void Going_to_a_row_scrolls_as_far_as_the_list_allows(int count, int index, float offset, float padding = 0) =>
        install.RunEngine(_ =>
        {
            var list = NewList(padding);
            list.Init(count);
            list.GoToIndex(index);
            Assert.Equal(offset, list.Object.Get<ScrollView>()!.Content.Y, 0.01f);
        });

    private static CarouselScrollView NewList(float padding) => Scenes.Root.Canvas(Layer.Popups).Object.Child("List").Sized(600, ViewHeight)
        .Add(() => new CarouselScrollView(new Vector2(600, RowHeight), _ => { })
        {
            paddingTop = padding,
            paddingBottom = padding,
            elSpacing = Spacing,
        });
}
