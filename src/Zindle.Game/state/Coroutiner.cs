namespace corvenna;

/// <summary>Runs a routine on an object of its own, so that it outlives whatever started it.</summary>
public static class Coroutiner
{
    public static CoroutinerInstance Start(IEnumerator routine)
    {
        var host = Scenes.Root.Child(nameof(Coroutiner)).Add<CoroutinerInstance>();
        host.Run(routine);
        return host;
    }
}
