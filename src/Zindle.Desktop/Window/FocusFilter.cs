namespace Zindle.Desktop;

/// <summary>Holds back a focus loss for a moment: a new window gains, loses and regains focus, which must not pause the game.</summary>
internal sealed class FocusFilter(TimeProvider clock)
{
    private static readonly TimeSpan Flicker = TimeSpan.FromMilliseconds(100);

    private long? lostAt;

    public bool HasFocus => lostAt is not { } stamp || clock.GetElapsedTime(stamp) < Flicker;

    public void Report(bool focused) => lostAt = focused ? null : lostAt ?? clock.GetTimestamp();
}
