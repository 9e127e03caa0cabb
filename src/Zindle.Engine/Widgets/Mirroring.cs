namespace Zindle.Engine;

public static class Mirroring
{
    /// <summary>
    /// Swaps a row's pieces from side to side, once they are in place: anchors, pivots and offsets, a text that starts
    /// at the left then starts at the right, a grid fills its rows from the right and a bar grows from its right end.
    /// </summary>
    public static SceneObject MirrorRow(this SceneObject row)
    {
        row.Get<GridLayout>()?.RightToLeft = true;
        foreach (var piece in row.Children)
        {
            (piece.AnchorMin, piece.AnchorMax) = (piece.AnchorMin with { X = 1 - piece.AnchorMax.X }, piece.AnchorMax with { X = 1 - piece.AnchorMin.X });
            piece.Pivot = piece.Pivot with { X = 1 - piece.Pivot.X };
            piece.X = -piece.X;
            if (piece.Get<Label>() is { Align: TextAlign.Left } text)
                text.Align = TextAlign.Right;
            piece.Get<Slider>()?.FromRight = true;
        }
        return row;
    }
}
