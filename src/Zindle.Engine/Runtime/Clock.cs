namespace Zindle.Engine;

/// <summary>The one wall clock, handed in by the host.</summary>
public static class Clock
{
    internal static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Use(TimeProvider provider) => Provider = provider;
}
