namespace corvenna.game.gameplay;

public sealed class StarsPool : Pool<star>
{
    public star GetStar() => Make();

    public void ResetStars() => DiscardAll();

    /// <summary>Grows a star on every place of a path, and calls back when they are all there.</summary>
    public List<star> showStarsOnLine(IReadOnlyList<Vector2Int> points, Vector2Int maxSize, SceneObject container, Action? completeCallback)
    {
        List<star> stars = [];
        foreach (var point in points)
        {
            var shown = GetStar();
            stars.Add(shown);
            shown.Object.SetParent(container);
            shown.Object.Position = BoardGeometry.PathPoint(point, maxSize);
            shown.Show(stars.Count == points.Count ? completeCallback : null);
        }
        return stars;
    }
}
