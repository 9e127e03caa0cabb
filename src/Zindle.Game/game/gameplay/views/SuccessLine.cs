/*
 * Draws a path by widening a line from zero and removes it by narrowing it again. DrawSuccessLine
 * shows a plain line; DrawLine adds a numbered badge, and DrawWrongLine builds on that to add a
 * cross. All of them go through Draw, which sets the points and colour that the badge and cross
 * are then placed by. Hide ends by switching the object off, which raises the pool's deactivation
 * event and gets the line destroyed, so a line serves for one drawing.
 */
namespace corvenna.game.gameplay;

/// <summary>The line along a pair's path, or one numbered segment of a path that a tutorial explains.</summary>
public sealed class SuccessLine : Pooled<SuccessLine>
{
    private const float Width = 0.15f;
    private const float DrawSecs = 0.3f;
    private const float FadeSecs = 0.2f;

    private static readonly Color mSuccessColor = Color.Hex(0xffb400);
    private static readonly Color mWrongColor = Color.Hex(0xff0054);

    private readonly Line mLr;
    private readonly WrongPointer wrongPoint;
    private readonly SceneObject wrongIconTr;
    /// <summary>
    /// Drawing and fading both use this sequence, since both drive the line's width.
    /// </summary>
    private Sequence? seq;

    public SuccessLine()
    {
        Object.At(Anchor.BottomLeft, 0, 0);
        mLr = Object.Add(() => new Line { CoreColor = Color.White.WithAlpha(0.55f) });
        wrongPoint = Object.Child<WrongPointer>().Hidden();
        wrongIconTr = Object.Child<WrongIcon>().Hidden().Object;
    }

    /// <summary>From the start of the draw to the start of the fade.</summary>
    public bool Activated { get; private set; }

    public void DrawSuccessLine(
        Vector2Int maxSize, int cellSize, IReadOnlyList<Vector2Int> points, SceneObject parent, Action? completeCallback) =>
        Draw(mSuccessColor, maxSize, cellSize, points, parent).OnComplete(completeCallback);

    /// <summary>Draws a segment with the number <paramref name="indx"/> on its middle.</summary>
    public void DrawLine(
        bool forSuccess, Vector2Int maxSize, int cellSize, IReadOnlyList<Vector2Int> points, int indx, SceneObject parent,
        Action? completeCallback)
    {
        // Must come before the badge, which reads the colour and points that Draw sets.
        var drawn = Wait.For(done => Draw(forSuccess ? mSuccessColor : mWrongColor, maxSize, cellSize, points, parent).OnComplete(done));
        // The badge sits halfway between the first two points, so a segment needs at least two:
        // from (100, 100) to (300, 100) it stands at (200, 100).
        var numbered = Wait.For(done => wrongPoint.Show(mLr.Color, indx, (mLr.Points[0] + mLr.Points[1]) / 2, done));
        StartRoutine(Finish());

        IEnumerator Finish()
        {
            // Both animations are already running, so the order of these two waits does not
            // matter: the callback comes after the slower one.
            yield return drawn;
            yield return numbered;
            completeCallback?.Invoke();
        }
    }

    /// <summary>The last segment gets a cross: over its number, or with <paramref name="customCross"/> one place above its start.</summary>
    public void DrawWrongLine(
        Vector2Int maxSize, int cellSize, IReadOnlyList<Vector2Int> points, int indx, bool islast, bool customCross, SceneObject parent,
        Action? completeCallback)
    {
        DrawLine(false, maxSize, cellSize, points, indx, parent, completeCallback);
        // Relies on DrawLine having placed points and badge already. With customCross, a start at
        // (100, 300) and a cell size of 200 put the cross at (100, 500).
        wrongIconTr.Position = customCross ? mLr.Points[0] + new Vector2(0, cellSize) : wrongPoint.Object.Position;
        // The position is set first, because switching on starts the cross's pulse.
        wrongIconTr.Active = islast;
    }

    public void Hide(Action? completeCallback)
    {
        // Cleared as the fade begins, so the pool's ExistActive stops counting this line although
        // it is still visible for 0.2 s.
        Activated = false;
        Animate(ref seq).Append(WidthTween(Width, 0, FadeSecs, Ease.Linear))
            .OnComplete(completeCallback)
            .OnComplete(() => Object.Active = false);
    }

    /// <summary>Takes a numbered segment away, the number first.</summary>
    public void HideWrongLine(Action? complete)
    {
        wrongIconTr.Active = false;
        // The line starts to fade only when the badge has shrunk away, so complete comes after
        // about 0.4 s, and Activated stays true for the first half of it.
        wrongPoint.Hide(() => Hide(complete));
    }

    private Sequence Draw(Color color, Vector2Int maxSize, int cellSize, IReadOnlyList<Vector2Int> points, SceneObject parent)
    {
        Activated = true;
        Object.SetParent(parent);
        (mLr.Color, mLr.Width) = (color, 0);
        // Board places become positions inside the parent, so the parent has to be the object
        // whose coordinates PathPoint assumes.
        mLr.Points = [.. points.Select(point => BoardGeometry.PathPoint(point, maxSize, cellSize))];
        // OutBack overshoots, so the line is briefly thicker than Width before it settles.
        return Animate(ref seq).Append(WidthTween(0, Width, DrawSecs, Ease.OutBack));
    }

    private Tween WidthTween(float from, float to, float secs, Ease ease) =>
        Tween.Float(from, to, secs, width => mLr.Width = width).Eased(ease);
}
