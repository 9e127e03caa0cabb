namespace corvenna;

/// <summary>How the game reads its JSON texts: line feeds are dropped first, and a text that cannot be read is logged.</summary>
public static class PackagedJson
{
    /// <summary>The text of a resource without its line feeds; empty when it is missing.</summary>
    public static string Text(string name)
    {
        string? text = null;
        Disk.Try($"read {name}", () => text = Resources.LoadText(name));
        return WithoutLineFeeds(text ?? "");
    }

    /// <summary>The record of a resource, or null after an error line in the name of <paramref name="owner"/>.</summary>
    public static T? Load<T>(string name, string owner) where T : class => Parse<T>(Text(name), owner);

    /// <summary>The same for a text from anywhere else.</summary>
    public static T? Parse<T>(string text, string owner) where T : class
    {
        var record = Json.Parse<T>(WithoutLineFeeds(text));
        if (record is null)
            LogWrongFormat(owner);
        return record;
    }

    public static void LogWrongFormat(string owner) => Log.Error($"[{owner}::CreateFromJSON] Wrong json format!!!");

    private static string WithoutLineFeeds(string text) => text.Replace("\n", "", StringComparison.Ordinal);
}
