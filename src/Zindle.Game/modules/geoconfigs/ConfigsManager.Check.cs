using System.Globalization;

namespace corvenna.modules.geoconfigs;

// The check runs as routines of this component, so destroying it ends the check without a callback or a record.
public partial class ConfigsManager
{
    private const string IndexFile = "geoconfigs/geo_config.json";
    private const double TIMEOUTSECONDS = 0.5;
    // Mirrors the download folder for the files of a version that are still to pass.
    private const string IncomingFolder = "geoconfigs_incoming";
    // No plain name ends so, so neither a server nor the store can name a folder set aside.
    private const string SetAside = "~";

    // While a version's files arrive, the folder that holds them is this run's own.
    private bool mFetching;

    /// <summary>Compares up to three dotted numbers; null when either text is something else.</summary>
    public static bool? IsVersionABiggerThanVersionB(string versionA, string versionB)
    {
        if (NumbersOf(versionA) is not { } a || NumbersOf(versionB) is not { } b)
            return null;
        for (var i = 0; i < Math.Min(a.Length, 3); i++)
        {
            if (i == b.Length)
                return a[i] > 0;
            if (a[i] != b[i])
                return a[i] > b[i];
        }
        return false;
    }

    public void Init(Action completed) => StartRoutine(CheckWithinTime(completed));

    private static int[]? NumbersOf(string version)
    {
        var numbers = Array.ConvertAll(version.Split('.'),
            part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : -1);
        return numbers.Min() >= 0 ? numbers : null;
    }

    private IEnumerator CheckWithinTime(Action completed)
    {
        var deadline = Time.RealElapsed + TIMEOUTSECONDS;
        StartRoutine(Check());
        yield return Wait.Until(() => mIsInited || Time.RealElapsed > deadline);
        completed();
    }

    private IEnumerator Check()
    {
        if (CountryCode != COUNTRY_CODE_NONE)
        {
            var index = Wait.For<string>(done => mLoader.LoadTextFromWebStreamingAssets(IndexFile, done));
            yield return index;
            var entry = MatchingEntry(index.Result);
            if (entry is { enabled: 1 })
                yield return Download(entry);
            else if (entry is not null)
                SetUpdatedConfigVersion(entry.date_ver, enabled: false);
        }
        mIsInited = true;
    }

    private GeoConfig? MatchingEntry(string index)
    {
        if (index.Length == 0 || GeoConfigs.CreateFromJSON(index)?.GEOS.Find(entry => entry.geo == CountryCode) is not { } own)
            return null;
        var needsNewerApp = IsVersionABiggerThanVersionB(own.min_app_version, App.Version);
        if (needsNewerApp is not null && AppConfig.IsPlainName(own.date_ver))
            return needsNewerApp.Value ? null : own;
        Log.Warning($"[ConfigsManager] The index's entry for {own.geo} is ignored: its min_app_version or date_ver is malformed");
        return null;
    }

    private IEnumerator Download(GeoConfig entry)
    {
        Log.Info("[ConfigsManager] start load configs");
        var success = new Answer<bool>();
        yield return LoadAndSaveConfigs(entry.date_ver, entry.game_config == 1, entry.levels == 1, success.Set);
        Log.Info("[ConfigsManager] end load configs");
        if (success.Result)
            SetUpdatedConfigVersion(entry.date_ver, enabled: true);
    }

    private IEnumerator LoadAndSaveConfigs(string ver, bool mainConfig, bool levelConfigs, Action<bool> complete)
    {
        // The files arrive in a folder of their own and take the version's place only once every one has passed, so
        // that a version sent again is never played as the parameters of one edition with the levels of another.
        mFetching = true;
        DeleteIncoming();
        // An unplayable version is never recorded, so the one in use stays, with its folder.
        string? unplayable = null;
        T? Playable<T>(T? record, string what, Func<T, string?> faultOf) where T : class
        {
            if (record is null || faultOf(record) is not { } fault)
                return record;
            unplayable ??= $"its {what} have {fault}";
            return null;
        }

        var config = mainConfig
            ? Copy(ParametersFile(ver), text => Playable(GameConfig.CreateFromJSON(text), "parameters",
                own => Playability.FaultOf(own, levelConfigs ? null : [])))
            : Wait.For<GameConfig?>(done => done(GameConfig.LoadDefaultConfig()));
        yield return config;
        var success = config.Result is not null;

        // A chunk that reaches beyond the last level is left to the built-in data. A last level that no game has would
        // have the download go on and on.
        var maxLevel = levelConfigs ? config.Result?.MaxLvl ?? 0 : 0;
        if (maxLevel > Playability.LastAuthoredLevel)
        {
            Log.Error($"[ConfigsManager] The country's download ends, because its last level {maxLevel} is beyond {Playability.LastAuthoredLevel}");
            success = false;
        }
        var levels = new List<LevelDiff>();
        for (var last = LevelSettings.ChunkSize; last <= maxLevel && success; last += LevelSettings.ChunkSize)
        {
            var first = last - LevelSettings.ChunkSize + 1;
            var chunk = Copy(ChunkFile(ver, first, last), text => Playable(LevelSettings.CreateFromJSON<LevelSettings>(text),
                $"levels {first} to {last}", own => Playability.FirstFault(own.LevelsDiff.Select(level => Playability.FaultOf(level)))));
            yield return chunk;
            success = chunk.Result is not null;
            levels.AddRange(chunk.Result?.LevelsDiff ?? []);
        }
        if (success && config.Result is { } parameters)
            success = Playable(parameters, "parameters with their levels", own => Playability.FaultOf(own, levels)) is not null;

        if (success)
            success = TakeIncoming(ver);
        else if (unplayable is not null)
            Log.Error($"[ConfigsManager] The country's version {ver} is dropped, because {unplayable}");
        DeleteIncoming();
        mFetching = false;
        complete(success);
    }

    // A download that cannot be used, or that could not be kept, answers null.
    private Answer<T?> Copy<T>(string file, Func<string, T?> parse) where T : class => Wait.For<T?>(done =>
    {
        T? downloaded = null;
        mLoader.LoadTextFromWebStreamingAssetsAndSaveToDLC(
            file, Incoming(file), text => (downloaded = parse(text)) is not null, text => done(text.Length == 0 ? null : downloaded));
    });

    // The folder in use is set aside before the new one moves in, and deleted after; a kill in between is settled at
    // the next read.
    private bool TakeIncoming(string version)
    {
        if (AppConfig.PathInDownloads(Folder(version)) is not { } target || AppConfig.PathInDownloads(Incoming(Folder(version))) is not { } incoming)
            return false;
        SettleSetAside();
        var moved = Disk.Try($"move {incoming} to {target}", () =>
        {
            // A version with neither parameters nor levels of its own has no files.
            Directory.CreateDirectory(incoming);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (Directory.Exists(target))
                Directory.Move(target, target + SetAside);
            Directory.Move(incoming, target);
        });
        SettleSetAside();
        return moved;
    }

    // A folder set aside by a move that broke off goes back where its version has none and is in use or waiting; any
    // other is left over.
    private void SettleSetAside()
    {
        if (AppConfig.PathInDownloads(CountryFolder) is not { } country || !Directory.Exists(country))
            return;
        Disk.Try($"settle the folders set aside in {country}", () =>
        {
            foreach (var aside in Directory.GetDirectories(country, "*" + SetAside))
            {
                var folder = aside[..^SetAside.Length];
                var version = Path.GetFileName(folder);
                if (!Directory.Exists(folder) && (version == ConfigVersion || version == StoredName(PendingVersionKey)))
                    Directory.Move(aside, folder);
                else
                    Directory.Delete(aside, recursive: true);
            }
        });
    }

    private static void DeleteIncoming()
    {
        if (AppConfig.PathInDownloads(IncomingFolder) is { } folder && Directory.Exists(folder))
            Disk.Try($"delete {folder}", () => Directory.Delete(folder, recursive: true));
    }

    private static string Incoming(string file) => $"{IncomingFolder}/{file}";
}
