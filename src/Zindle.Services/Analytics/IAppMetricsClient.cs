namespace Zindle.Services;

/// <summary>A class rather than a record, so that printing it cannot show the key.</summary>
public sealed class AppMetricsConfig
{
    public required string ApiKey { get; init; }
    public uint SessionTimeout { get; init; }
    public bool Logs { get; init; }
    public bool HandleFirstActivationAsUpdate { get; init; }
    public bool StatisticsSending { get; init; }
    public bool LocationTracking { get; init; }
    public bool RevenueAutoTracking { get; init; }
}

/// <summary>The service that takes the game's events, its sessions and its errors.</summary>
public interface IAppMetricsClient
{
    void Activate(AppMetricsConfig config);

    void ResumeSession();

    void PauseSession();

    void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void ReportError(string condition, string stackTrace);

    void SendEventsBuffer();
}

public static partial class Outside
{
    public static IAppMetricsClient AppMetrics { get => field ??= new LocalAppMetricsClient(); set; }
}

public sealed class LocalAppMetricsClient : IAppMetricsClient
{
    private readonly Journal journal = new(Journal.AppMetrics);

    public void Activate(AppMetricsConfig config)
    {
        journal.Record("start", parameters: new { config.SessionTimeout, config.HandleFirstActivationAsUpdate });
        if (config.StatisticsSending)
            journal.Start();
    }

    public void ResumeSession() => journal.Record("resume");

    public void PauseSession() => journal.Record("pause");

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters) => journal.Record("event", name, parameters);

    public void ReportError(string condition, string stackTrace) => journal.Record("error", condition, new { stackTrace });

    /// <summary>The journal keeps no buffer: every entry is already on its way to the disk.</summary>
    public void SendEventsBuffer() { }
}
