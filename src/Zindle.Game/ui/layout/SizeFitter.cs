namespace corvenna.ui;

/// <summary>Takes the size that spans its children and its own position, whenever it is switched on.</summary>
public sealed class SizeFitter : Component
{
    protected override void OnEnable() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        yield return Wait.EndOfFrame;
        var min = Object.LocalPosition;
        var max = min;
        foreach (var child in Object.Children.Where(child => !child.IgnoresLayout))
        {
            min = Vector2.Min(min, child.LocalPosition - child.Size / 2);
            max = Vector2.Max(max, child.LocalPosition + child.Size / 2);
        }
        Object.Size = max - min;
    }
}
