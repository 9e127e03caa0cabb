namespace corvenna;

/// <summary>Whatever is built under it never reaches the player.</summary>
public sealed class DebugCanvas : Component
{
    protected override void OnCreate() => Object.Destroy();
}
