/*
 * Passes installs' milestones and ad revenue to a client that, by default, turns them into entries
 * of one local journal. Entries made before Start wait in memory; Start writes them to the file in
 * order, and later ones go straight there. Debug text takes a separate way, to the log.
 */
namespace Zindle.Services;

public enum MediationType { AppLovinMax }

/// <summary>The service that learns what became of an install: milestones and ad revenue.</summary>
public interface IAttributionClient
{
    void SetDebugOutput(bool enabled);

    void Init(string developerKey, string appId);

    void Start();

    void StartAdRevenue();

    void LogAdRevenue(string network, MediationType mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the client's debug output.</summary>
    void WriteLog(string source, string text);
}

public static partial class Outside
{
    public static IAttributionClient Attribution { get => field ??= new LocalAttributionClient(); set; }
}

public sealed class LocalAttributionClient : IAttributionClient
{
    private readonly Journal journal = new(Journal.Attribution);
    /// <summary>
    /// False until SetDebugOutput turns it on, so WriteLog drops earlier text rather than holding
    /// it.
    /// </summary>
    private bool writesLog;

    public void SetDebugOutput(bool enabled) => writesLog = enabled;

    /// <summary>
    /// Leaves the developer key out, since the journal must never be handed one.
    /// </summary>
    public void Init(string developerKey, string appId) => journal.Record("start", appId);

    public void Start() => journal.Start();

    /// <summary>Revenue goes to the same journal, so there is nothing more to start.</summary>
    public void StartAdRevenue() { }

    public void LogAdRevenue(
        string network, MediationType mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras)
    {
        // Copies the read-only extras; the indexer lets these two entries replace extras of the
        // same key, where Add would throw.
        var parameters = new Dictionary<string, string>(extras) { ["mediation"] = $"{mediation}", ["currency"] = currency };
        journal.Record("revenue", network, parameters, revenue);
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => journal.Record("event", name, values);

    public void WriteLog(string source, string text)
    {
        if (writesLog)
            Log.Info($"[LocalAttributionClient::{source}] {text}");
    }
}
