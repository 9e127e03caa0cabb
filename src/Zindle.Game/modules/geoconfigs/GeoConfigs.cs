namespace corvenna.modules.geoconfigs;

/// <summary>The content server's index of per-country data.</summary>
public sealed class GeoConfigs
{
    public List<GeoConfig> GEOS = [];

    public static GeoConfigs? CreateFromJSON(string text) => PackagedJson.Parse<GeoConfigs>(text, nameof(GeoConfig));
}

public sealed class GeoConfig
{
    /// <summary>The country's code in lower case.</summary>
    public string geo = "";

    public string min_app_version = "";

    /// <summary>The version of the country's files, and the name of their folder.</summary>
    public string date_ver = "";

    /// <summary>Anything but 1 sends the country back to the built-in data.</summary>
    public int enabled;

    /// <summary>1 when the entry has parameters of its own.</summary>
    public int game_config;

    /// <summary>1 when the entry has levels of its own.</summary>
    public int levels;
}
