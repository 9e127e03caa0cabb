namespace corvenna.ui;

public static partial class Kit
{
    /// <summary>
    /// Lays a row out the way its language reads, once its pieces are in place: where the texts run from the
    /// right, the pieces swap sides, so that an icon stands before its text, and a text that starts at the left
    /// starts at the right.
    /// </summary>
    public static SceneObject InReadingOrder(this SceneObject row)
    {
        if (!LocalizationManager.TextsReadRightToLeft)
            return row;
        foreach (var piece in row.Children)
        {
            (piece.AnchorMin, piece.AnchorMax) = (piece.AnchorMin with { X = 1 - piece.AnchorMax.X }, piece.AnchorMax with { X = 1 - piece.AnchorMin.X });
            piece.Pivot = piece.Pivot with { X = 1 - piece.Pivot.X };
            piece.X = -piece.X;
            if (piece.Get<Label>() is { Align: TextAlign.Left } text)
                text.Align = TextAlign.Right;
        }
        return row;
    }
}
