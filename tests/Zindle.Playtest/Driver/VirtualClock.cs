namespace Zindle.Playtest;

/// <summary>Time that passes only when the driver says so. The wall clock is the installation's, and may jump.</summary>
internal sealed class VirtualClock(Install install) : TimeProvider
{
    private long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(install.Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan by)
    {
        elapsedTicks += by.Ticks;
        install.Now += by;
    }
}
