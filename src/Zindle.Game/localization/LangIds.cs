namespace corvenna;

/// <summary>The language table: which file of texts goes with which device locale.</summary>
public sealed class LangIds
{
    public List<LangData> IDS_ANDROID = [];
}

public sealed class LangData
{
    public string language_code = "", region_code = "", script_code = "";
    public string localization_file = "";
    public int is_default;

    /// <summary>1 when the consent texts are written right to left.</summary>
    public int gdpr_rtl;

    /// <summary>1 when only the consent texts exist in this language.</summary>
    public int gdpr_loca_only;
}
