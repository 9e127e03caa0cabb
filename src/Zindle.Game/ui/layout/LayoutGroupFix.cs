namespace corvenna.ui;

/// <summary>Holds its object's row or column layout back for a frame, so that it is made with the children's final sizes.</summary>
public sealed class LayoutGroupFix : Component
{
    protected override void OnEnable()
    {
        if (Object.Get<StackLayout>() is { } layout)
            StartRoutine(Rebuild(layout));
    }

    private static IEnumerator Rebuild(StackLayout layout)
    {
        layout.Enabled = false;
        yield return null;
        layout.Enabled = true;
    }
}
