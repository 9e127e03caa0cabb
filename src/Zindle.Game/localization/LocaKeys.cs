namespace corvenna;

/// <summary>A file of texts in one language.</summary>
public sealed class LocaKeys
{
    public List<LocaValues> Keys = [];
}

public sealed class LocaValues
{
    public string key = "", value = "";
}
