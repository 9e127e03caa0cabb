namespace corvenna.ui;

/// <summary>Of an object that is stretched over its parent, only the top edge moves.</summary>
public sealed class ManualScaler : RatioScaler
{
    protected override void OnCreate() => Apply(movesTopEdgeOnly: Object.OffsetMin == Vector2.Zero && Object.OffsetMax == Vector2.Zero);
}
