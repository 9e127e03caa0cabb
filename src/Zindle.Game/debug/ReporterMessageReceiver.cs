namespace corvenna;

/// <summary>Copies the run's log into output.log, in place of the run before.</summary>
public sealed class ReporterMessageReceiver : Component
{
    public const string FileName = "output.log";

    // Far beyond any sound run; it keeps an exception in every frame from filling the disk.
    private const int MaxBytes = 16 << 20;
    private const int WideScreen = 1000;
    private const float WideIcon = 48;
    private const float NarrowIcon = 32;

    private readonly LineFile file = new(Path.Combine(App.DataFolder, FileName), MaxBytes, replacesContent: true);

    public void OnPreStart()
    {
        if (Object.Get<Reporter>() is not { } reporter)
            return;
        reporter.IconSize = new Vector2(Screen.Width >= WideScreen ? WideIcon : NarrowIcon);
        reporter.UserData = "Put user date here like his account to know which user is playing on this device";
    }

    public void OnLog(LogEntry entry) => file.Add(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Message);

    public void clearLogs() => file.Delete();
}
