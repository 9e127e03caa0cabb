namespace corvenna;

/// <summary>Carries the log viewer and the log file through every scene of the run.</summary>
public sealed class ReporterManager : Component
{
    public ReporterManager() => Object.With<Reporter>().With<ReporterMessageReceiver>();

    /// <summary>The viewer is built with its manager, so there is nothing left to make.</summary>
    public void InstantiateReporter() { }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
