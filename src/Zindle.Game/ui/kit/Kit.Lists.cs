namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>A sunk list that fills a window below its first <paramref name="top"/> units. Its parent is the well.</summary>
    public static CarouselScrollView Carousel<TRow>(this SceneObject window, Vector2 rowSize, float top) where TRow : Component, new()
    {
        var view = window.Plate("well").Object.Stretch(36, 54, 36, top).Child("List").Stretch(0, 2, 0, 8);
        var list = view.Add(() =>
            new CarouselScrollView(rowSize, row => row.Add<TRow>()) { paddingTop = 18, paddingBottom = 18, elSpacing = 18 });
        view.ClipRadius = 36;
        return list;
    }
}
