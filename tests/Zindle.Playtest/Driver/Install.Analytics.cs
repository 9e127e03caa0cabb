using System.Text.Json.Nodes;

namespace Zindle.Playtest;

/// <summary>A line of an analytics journal. Its kind is "event", "error", "purchase", "revenue", "start", "pause" or "resume".</summary>
public sealed record JournalEntry(string Kind, string? Name, double? Value, JsonObject? Parameters)
{
    /// <summary>A parameter as text, or null when the entry has none of that name.</summary>
    public string? this[string key] => Parameters?[key]?.ToString();

    /// <summary>The parameters in their order, like "level_number=3 result=win".</summary>
    public string Text => string.Join(' ', (Parameters ?? []).Select(pair => $"{pair.Key}={pair.Value}"));
}

// What the game has written about itself, in this run and those before. Can be read during a run or after it.
public sealed partial class Install
{
    public string[] LogFile => LinesOf(Path.Combine(DataFolder, ReporterMessageReceiver.FileName));

    /// <param name="journal">One of the names in <see cref="Journal"/>.</param>
    public List<JournalEntry> Entries(string journal) =>
        LinesOf(Journal.PathOf(DataFolder, journal))
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => new JournalEntry(
                (string)entry["kind"]!, (string?)entry["name"], (double?)entry["value"], entry["parameters"]?.AsObject()))
            .ToList();

    /// <summary>The game's events, or those of one name such as "level_finish".</summary>
    public List<JournalEntry> Events(string? name = null, string journal = Journal.AppMetrics) =>
        Entries(journal).FindAll(entry => entry.Kind == "event" && (name is null || entry.Name == name));

    private static string[] LinesOf(string path)
    {
        Worker.WaitForAll();
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }
}
