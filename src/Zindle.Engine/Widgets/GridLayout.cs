namespace Zindle.Engine;

/// <summary>
/// Lines up the active children in as few rows as <paramref name="columns"/> allows, shares them out so that
/// no row holds more than one more than another (the upper rows take the extra), centres each row and the whole
/// block. <paramref name="pitch"/> is the distance between neighbouring centres.
/// </summary>
public sealed class GridLayout(int columns, Vector2 pitch) : Component, ILayout
{
    private readonly List<SceneObject> shown = [];

    /// <summary>Each row starts at the right, for languages that read so.</summary>
    public bool RightToLeft { get; set; }

    void ILayout.Arrange()
    {
        shown.Clear();
        foreach (var child in Object.Children)
        {
            if (child is { Active: true, IgnoresLayout: false })
                shown.Add(child);
        }
        if (shown.Count == 0)
            return;

        var rows = (shown.Count + columns - 1) / columns;
        var (least, extra) = Math.DivRem(shown.Count, rows);
        var first = 0;
        for (var row = 0; row < rows; row++)
        {
            var count = least + (row < extra ? 1 : 0);
            var y = ((rows - 1) / 2f - row) * pitch.Y;
            for (var i = 0; i < count; i++)
            {
                var child = shown[first + i];
                var x = (i - (count - 1) / 2f) * pitch.X * (RightToLeft ? -1 : 1);
                child.LocalPosition = Object.LocalRect.Center + new Vector2(x, y) - child.LocalRect.Center;
            }
            first += count;
        }
    }
}
