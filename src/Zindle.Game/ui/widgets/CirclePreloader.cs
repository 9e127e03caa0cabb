/*
 * Lays out eight dim sockets with a brighter dot in each, then lets one routine switch the dots on
 * and off in turn. ShowAnimate restarts that routine from an empty circle; HideAnimate stops it
 * and fades the whole object out. Both fades go through mSeq.
 */
namespace corvenna.ui;

/// <summary>The waiting spinner: a circle of dots that fills and empties.</summary>
public class CirclePreloader : Component
{
    private const int CellCount = 8;
    private const float FadeSeconds = 0.2f;
    private static readonly Wait Beat = Wait.Seconds(0.1f);

    private readonly SceneObject[] activeCells = new SceneObject[CellCount];
    private Sequence? mSeq;

    /// <summary>Takes its size from its object.</summary>
    public CirclePreloader()
    {
        var side = Object.Width;
        for (var i = 0; i < CellCount; i++)
        {
            // Sine gives x and cosine y, so dot 0 sits at the top and dot 2, a quarter turn on, at
            // the right: the circle fills clockwise.
            var (sin, cos) = float.SinCosPi(2f * i / CellCount);
            var socket = Object.Icon("kit/disc", side * 0.26f).At(sin * side * 0.37f, cos * side * 0.37f);
            socket.Color = Palette.Night.WithAlpha(0.45f);
            activeCells[i] = socket.Object.Icon("kit/disc", side * 0.21f).Object;
        }
    }

    public void ShowAnimate()
    {
        Object.Active = true;
        StopAllRoutines();
        // Under an inactive parent the object is still not active in the scene, and no routine is
        // started.
        if (Object.IsActiveInScene)
            StartRoutine(Spin());
    }

    public void HideAnimate(Action? complete)
    {
        StopAllRoutines();
        // The object is switched off before the caller's callback is invoked.
        Animate(ref mSeq).Append(Object.FadeTo(0, FadeSeconds, Ease.Linear)).OnComplete(HideImmediate).OnComplete(complete);
    }

    public void HideImmediate()
    {
        mSeq?.Kill();
        Object.Active = false;
    }

    private IEnumerator Spin()
    {
        Object.Alpha = 0;
        foreach (var cell in activeCells)
            cell.Active = false;
        yield return Wait.For(done => Animate(ref mSeq).Append(Object.FadeTo(1, FadeSeconds, Ease.Linear)).OnComplete(done));
        yield return Beat;

        // Each lap takes eight beats, 0.8 seconds, and the next one does the opposite; the loop
        // ends only when the routine is stopped.
        for (var filling = true; ; filling = !filling)
        {
            foreach (var cell in activeCells)
            {
                cell.Active = filling;
                yield return Beat;
            }
        }
    }
}
