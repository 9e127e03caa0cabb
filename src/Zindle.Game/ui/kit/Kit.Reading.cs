namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>
    /// Lays a row out the way its language reads, once its pieces are in place: where the texts run from the
    /// right, the pieces swap sides, so that an icon stands before its text, and a text that starts at the left
    /// starts at the right. A grid fills its rows from the right, and a bar from its right end.
    /// </summary>
    public static SceneObject InReadingOrder(this SceneObject row) =>
        LocalizationManager.TextsReadRightToLeft ? row.MirrorRow() : row;

    /// <summary>An offset across a row's middle, where <see cref="InReadingOrder(SceneObject)"/> puts it.</summary>
    public static float InReadingOrder(float x) => LocalizationManager.TextsReadRightToLeft ? -x : x;

    /// <summary>Where texts run from the right, the bar grows from its right end.</summary>
    public static Slider FillsInReadingOrder(this Slider bar)
    {
        bar.FromRight = LocalizationManager.TextsReadRightToLeft;
        return bar;
    }
}
