namespace corvenna;

/// <summary>Calls a stored callback once. It leaves its slot first, since it may start the next request.</summary>
public static class Callback
{
    public static void Fire(ref Action? slot) => Interlocked.Exchange(ref slot, null)?.Invoke();

    public static void Fire<T>(ref Action<T>? slot, T value) => Interlocked.Exchange(ref slot, null)?.Invoke(value);
}
