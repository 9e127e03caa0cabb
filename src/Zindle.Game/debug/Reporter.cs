namespace corvenna;

/// <summary>The log viewer. It draws nothing: it follows the log from the run's first line and tells the receiver on its object.</summary>
public sealed class Reporter : Component
{
    private ReporterMessageReceiver? receiver;

    public Vector2 IconSize { get; set; }
    public string UserData { get; set; } = "";

    protected override void OnCreate()
    {
        receiver = Object.Get<ReporterMessageReceiver>();
        receiver?.OnPreStart();
        Log.FollowFromStart(PassOn);
    }

    protected override void OnDestroy() => Log.MessageLogged -= PassOn;

    private void PassOn(LogEntry entry) => receiver?.OnLog(entry);
}
