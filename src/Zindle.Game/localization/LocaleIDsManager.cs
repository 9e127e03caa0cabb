/*
 * Matches the device's language, region and script against the packaged table and keeps the
 * matching entry for the getters to read. Init does the work; the two file-name getters call it on
 * demand, whereas the device-code and consent getters, if used before it, log an error and return
 * blank defaults. SelectDefault can replace the entry later and leaves the device's codes as they
 * are.
 */
namespace corvenna;

/// <summary>Picks the language table's entry for the device's locale.</summary>
public sealed class LocaleIDsManager
{
    private const string TableName = "loca/lang_ids";
    private const string DefaultFile = "en_en";

    private bool mInited;
    private LangIds? mLangIDs;
    private LangData mCurLangData = new();
    private DeviceLanguageData mDeviceLocaleData = new("", "", "");

    public void Init()
    {
        // The table is kept once read, but a repeated Init asks for the device's locale again.
        mLangIDs ??= ReadTable();
        mDeviceLocaleData = RumoTools.GetAndroidDeviceLanguageData();
        var (language, region, script) = mDeviceLocaleData;
        mInited = true;
        var entries = mLangIDs.IDS_ANDROID;
        // Goes from the closest match to the loosest: for zh, TW, Hant it tries all three, then zh
        // with Hant and no region, then zh alone, then the entry with is_default 1. An entry that
        // names another region is passed over unless it is that default.
        if ((Find(region, script) ?? Find("", script) ?? Find("", "") ?? entries.Find(entry => entry.is_default == 1)) is { } match)
        {
            mCurLangData = match;
            return;
        }
        App.Fail($"The language table (content/{TableName}.json) is missing, unreadable or without a default language.");
        // The new entry also has both consent flags at 0.
        SelectDefault();

        LangData? Find(string wantedRegion, string wantedScript) => entries.Find(entry =>
            Same(entry.language_code, language) && Same(entry.region_code, wantedRegion) && Same(entry.script_code, wantedScript));
    }

    /// <summary>Gives up the device's language for the default one.</summary>
    public void SelectDefault() => mCurLangData = new LangData { localization_file = DefaultFile };

    public string GetLocalizationFileName() => AfterInit().mCurLangData.localization_file;

    public string GetLocalizationFileNameDefault()
    {
        AfterInit();
        return DefaultFile;
    }

    public string GetDeviceLanguageCode() => Checked(mDeviceLocaleData).LangCode;
    public string GetDeviceRegionCode() => Checked(mDeviceLocaleData).RegionCode;
    public string GetDeviceScriptCode() => Checked(mDeviceLocaleData).ScriptCode;
    public bool GDPRRTLIsActive() => Checked(mCurLangData).gdpr_rtl == 1;
    public bool GDPRLocaOnly() => Checked(mCurLangData).gdpr_loca_only == 1;

    private static LangIds ReadTable()
    {
        var text = PackagedJson.Text(TableName);
        Log.Info($"got json loca:{text}");
        // An unreadable table has no default language, so the run ends with a line of its own.
        return Json.Parse<LangIds>(text) ?? new LangIds();
    }

    private static bool Same(string code, string other) => code.Equals(other, StringComparison.OrdinalIgnoreCase);

    private LocaleIDsManager AfterInit()
    {
        if (!mInited)
            Init();
        return this;
    }

    private T Checked<T>(T value)
    {
        if (!mInited)
            Log.Error("[LocaleIDsManager] Not Initialized!!!");
        return value;
    }
}
