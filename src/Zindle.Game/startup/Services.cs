namespace corvenna;

/// <summary>Keeps the objects under it across scene changes; only the first one of a run stays.</summary>
public sealed class Services : Component
{
    private static Services? s_instance;

    protected override void OnCreate() => Singleton.KeepFirst(ref s_instance, this);
}
