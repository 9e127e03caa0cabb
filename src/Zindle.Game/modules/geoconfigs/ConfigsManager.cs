/*
 * Chooses between the country's downloaded data and the built-in data, for the game parameters and
 * for each level. Init runs the check that may download a version and record it as pending;
 * InitAndGetGameConfig then applies it and reads the parameters, and GetLevelDiffConfig serves
 * levels chunk by chunk. Country, version and enabled flag live in Preferences, and the version
 * names the folder that is read. Whatever is absent, empty or unplayable gives way to the built-in
 * data.
 */
namespace corvenna.modules.geoconfigs;

/// <summary>
/// Lets the content server replace parameters and levels for the player's country. A download is recorded as pending
/// and becomes the active version at the next read of the parameters.
/// </summary>
public partial class ConfigsManager : Component, IConfigsManager
{
    private const string CountryKey = "savedata_countrycode";
    private const string VersionKey = "savedata_geo_config_version";
    private const string EnabledKey = "savedata_geo_config_enabled";
    private const string PendingVersionKey = "savedata_geo_config_version_to_update";
    private const string PendingEnabledKey = "savedata_geo_config_enabled_to_update";
    private const string COUNTRY_CODE_NONE = "none";
    private const string CONFIG_VERSION_DEF = "0000.00.00";
    private const int CONFIG_ENABLED_DEF = 0;

    private readonly SourceLoader mLoader = new();
    private IAdsManager? mAdsManager;
    /// <summary>
    /// Becomes true when Check ends, whether or not it downloaded anything. Until then the built-in
    /// data is served, even if an earlier run left a country version.
    /// </summary>
    private bool mIsInited;
    /// <summary>
    /// The inclusive level range of the cached chunk. Both start at 0, so the first request for a
    /// level from 1 up loads one.
    /// </summary>
    private int mCurMinLevel, mCurMaxLevel;
    /// <summary>
    /// Null means that the current range has no country chunk. That answer is cached too, so the
    /// file is not looked for again until a level falls outside the range.
    /// </summary>
    private LevelSettings? mCurLevelSettings;

    public string CountryCode => StoredName(CountryKey) ?? COUNTRY_CODE_NONE;
    public string ConfigVersion => StoredName(VersionKey) ?? CONFIG_VERSION_DEF;
    public bool ConfigEnabled => Preferences.GetInt(EnabledKey, CONFIG_ENABLED_DEF) == 1;

    private bool UsesCountryData => mIsInited && CountryCode != COUNTRY_CODE_NONE && ConfigVersion != CONFIG_VERSION_DEF;

    public void SetupDI(IAdsManager adsManager)
    {
        // Detaches from the earlier manager first, so a repeated setup leaves a single
        // subscription.
        mAdsManager?.OnConsentInitedEvent -= SetCountryCode;
        mAdsManager = adsManager;
        mAdsManager.OnConsentInitedEvent += SetCountryCode;
    }

    /// <summary>The first code is kept for good.</summary>
    public virtual void SetCountryCode(string? code)
    {
        if (CountryCode != COUNTRY_CODE_NONE || code is null || !AppConfig.IsPlainName(code))
            return;
        // Stored in lower case, so DE becomes de. MatchingEntry compares exactly, so the index
        // must spell its codes the same way.
        Preferences.SetString(CountryKey, code.ToLowerInvariant());
        Preferences.Save();
    }

    public GameConfig InitAndGetGameConfig()
    {
        // Must come before the read, because it can change ConfigVersion and with it the path of
        // the parameters.
        CheckVersionToUpdate();
        if (ReadCountryFile(ParametersFile(ConfigVersion), GameConfig.CreateFromJSON) is { } own)
        {
            // The parameters are judged together with the levels they rely on, so a fault in the
            // combination also rejects them.
            if (Playability.FaultOf(own, CountryLevels(own.MaxLvl)) is not { } fault)
                return own;
            Log.Error($"[ConfigsManager] The built-in parameters are used, because the country's have {fault}");
        }
        return GameConfig.RequireDefaultConfig();
    }

    public LevelDiff GetLevelDiffConfig(int level)
    {
        if (level < mCurMinLevel || level > mCurMaxLevel)
        {
            LevelSettings.GetMinMaxLevel(level, out mCurMinLevel, out mCurMaxLevel);
            var file = ChunkFile(ConfigVersion, mCurMinLevel, mCurMaxLevel);
            mCurLevelSettings = ReadCountryFile(file, LevelSettings.CreateFromJSON<LevelSettings>);
        }
        if (mCurLevelSettings is not null)
        {
            // Each level is judged by itself, so one that is missing or faulty falls back alone
            // and its neighbours still come from the country's chunk.
            var own = mCurLevelSettings.Find(level);
            var fault = own is null ? "no record" : Playability.FaultOf(own);
            if (own is not null && fault is null)
                return own;
            Log.Error($"[ConfigsManager] The built-in level {level} is used, because the country's has {fault}");
        }
        return LevelSettings.GetLevel(level);
    }

    protected override void OnDestroy() => mAdsManager?.OnConsentInitedEvent -= SetCountryCode;

    /// <summary>These values name folders that are written to and deleted, so anything but a plain name counts as absent.</summary>
    private static string? StoredName(string key) => Preferences.GetString(key) is var name && AppConfig.IsPlainName(name) ? name : null;

    /// <summary>
    /// Only records the version, leaving the active one in use until CheckVersionToUpdate. A
    /// replaced pending version loses its folder unless it is the same version or the active one.
    /// </summary>
    private void SetUpdatedConfigVersion(string version, bool enabled)
    {
        // A pending version that gives way before it was applied would otherwise keep its folder for good.
        if (StoredName(PendingVersionKey) is { } replaced && replaced != version && replaced != ConfigVersion)
            DeleteFolder(replaced);
        Preferences.SetString(PendingVersionKey, version);
        Preferences.SetInt(PendingEnabledKey, enabled ? 1 : 0);
        Preferences.Save();
    }

    private void CheckVersionToUpdate()
    {
        SettleSetAside();
        // Files that a download cut off in an earlier run left half-way would hold the download room for good.
        if (!mFetching)
            DeleteIncoming();
        if (StoredName(PendingVersionKey) is not { } pending)
            return;
        // Read before the pending keys are deleted, since the last step still needs it.
        var enabled = Preferences.GetCount(PendingEnabledKey, CONFIG_ENABLED_DEF);
        if (pending != ConfigVersion)
        {
            // The old folder goes while ConfigVersion still names it; after the next line the same
            // call would delete the new version's folder.
            DeleteActiveFolder();
            Preferences.SetString(VersionKey, pending);
            Preferences.SetInt(EnabledKey, enabled);
            Preferences.Delete(PendingVersionKey);
            Preferences.Delete(PendingEnabledKey);
            Preferences.Save();
        }
        // By now ConfigVersion is the pending version. UsesCountryData does not look at the
        // enabled flag, so a version is switched off by removing its files, which leaves the
        // built-in data.
        if (enabled != 1)
            DeleteActiveFolder();
    }

    private void DeleteActiveFolder() => DeleteFolder(ConfigVersion);

    private void DeleteFolder(string version)
    {
        if (AppConfig.PathInDownloads(Folder(version)) is { } folder && Directory.Exists(folder))
            Disk.Try($"delete {folder}", () => Directory.Delete(folder, recursive: true));
    }

    // Only chunks that end at or before the last level are downloaded.
    private IEnumerable<LevelDiff> CountryLevels(int lastLevel) =>
        Enumerable.Range(1, Math.Max(lastLevel, 0) / LevelSettings.ChunkSize)
            .Select(chunk => ReadCountryFile(ChunkFile(ConfigVersion, chunk * LevelSettings.ChunkSize - LevelSettings.ChunkSize + 1,
                chunk * LevelSettings.ChunkSize), LevelSettings.CreateFromJSON<LevelSettings>))
            .SelectMany(chunk => chunk?.LevelsDiff ?? []);

    /// <summary>
    /// Null covers country data not in use, missing or empty text and a failed parse alike, so
    /// callers have one case to fall back on.
    /// </summary>
    private T? ReadCountryFile<T>(string file, Func<string, T?> parse) where T : class =>
        UsesCountryData && mLoader.LoadTextFromDLCImmediate(file) is { Length: > 0 } text ? parse(text) : null;

    private string CountryFolder => $"geoconfigs/{CountryCode}";

    /// <summary>
    /// Relative to the download folder. The download builds its paths with the same helpers, so a
    /// change here moves writing and reading together, but not the folders already on disk.
    /// </summary>
    private string Folder(string version) => $"{CountryFolder}/{version}";

    private string ParametersFile(string version) => $"{Folder(version)}/GameConfig.json";

    /// <summary>
    /// Both level numbers are inclusive and must be chunk bounds, or the name will match no
    /// downloaded file.
    /// </summary>
    private string ChunkFile(string version, int firstLevel, int lastLevel) =>
        $"{Folder(version)}/diffs/LevelSettings_{firstLevel}_{lastLevel}.json";
}
