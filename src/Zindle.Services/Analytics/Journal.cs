using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindle.Services;

/// <summary>
/// Where a local analytics client keeps what it is told: one JSON object a line. Entries wait in memory until the
/// client starts, which is after the player has consented. Never hand it a key.
/// </summary>
public sealed class Journal(string name)
{
    public const string AppMetrics = "app-metrics";
    public const string Analytics = "analytics";
    public const string Attribution = "attribution";
    public const string Social = "social";

    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Queue<string> held = new();
    private readonly LineFile file = new(PathOf(App.DataFolder, name), MaxBytes);
    private bool isStarted;

    public static string PathOf(string dataFolder, string name) => Path.Combine(dataFolder, "analytics", name + ".jsonl");

    public void Start()
    {
        isStarted = true;
        while (held.TryDequeue(out var line))
            file.Add(line);
    }

    /// <summary>Holds entries again, until the next start.</summary>
    public void Stop() => isStarted = false;

    /// <param name="kind">What the client was asked to do: "event", "error", "purchase" and so on.</param>
    /// <param name="parameters">A map, or a record whose properties are the parameters.</param>
    /// <param name="value">An amount, as the number type that the client was given.</param>
    public void Record(string kind, string? subject = null, object? parameters = null, object? value = null)
    {
        var line = JsonSerializer.Serialize(new Entry(Clock.UtcNow, kind, subject, value, parameters), Options);
        if (isStarted)
            file.Add(line);
        else
            held.Enqueue(line);
    }

    private sealed record Entry(DateTime Time, string Kind, string? Name, object? Value, object? Parameters);
}
