namespace Zindle.Services;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The service that takes milestones and ad revenue.</summary>
public interface IAnalyticsClient
{
    /// <summary>The service's own name for an event that brought revenue.</summary>
    const string PurchaseEvent = "purchase";

    /// <summary>The task may end on another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}

public static partial class Outside
{
    public static IAnalyticsClient Analytics { get => field ??= new LocalAnalyticsClient(); set; }
}

public sealed class LocalAnalyticsClient : IAnalyticsClient
{
    private readonly Journal journal = new(Journal.Analytics);

    /// <summary>What the dependency check finds.</summary>
    public Task<DependencyStatus> Dependencies { get; init; } = Task.FromResult(DependencyStatus.Available);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Dependencies;

    public void SetCollectionEnabled(bool enabled)
    {
        if (enabled)
            journal.Start();
        else
            journal.Stop();
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) => journal.Record("event", name, parameters);
}
