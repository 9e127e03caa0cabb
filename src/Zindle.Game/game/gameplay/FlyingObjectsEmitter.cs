namespace corvenna;

// Placeholder
public sealed class FlyingObjectsEmitter : Component
{
}
