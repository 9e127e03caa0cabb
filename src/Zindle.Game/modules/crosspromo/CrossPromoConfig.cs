/*
 * Holds the promoted games for the whole run in one static field. The first GetConfig starts
 * Fetch, which asks the server, the download folder and the package in turn and hands each text to
 * CreateFromJSON. That method drops the entries it refuses and stores the rest, and the first
 * source to leave a stored list ends the search. Later calls are answered at once from the field.
 */
namespace corvenna.modules.crosspromo;

/// <summary>The list of promoted games.</summary>
public sealed class CrossPromoConfig
{
    public const string CONFIG_PATH = "crosspromo/crosspromo.json";

    private static CrossPromoConfig? sConfig;

    public List<CrossPromoElement> Elements = [];

    /// <summary>Answers with the server's list, else the last downloaded or the packaged one; null when there is none to read.</summary>
    public static void GetConfig(Action<CrossPromoConfig?> callback)
    {
        if (sConfig is null)
            Coroutiner.Start(Fetch(callback));
        else
            callback(sConfig);
    }

    /// <summary>
    /// An unreadable text leaves the stored list as it was, and Fetch relies on that to go on to
    /// the next source. A readable list whose entries are all refused is still stored, empty, and
    /// ends the search.
    /// </summary>
    public static void CreateFromJSON(string jsonString)
    {
        if (PackagedJson.Parse<CrossPromoConfig>(jsonString, nameof(CrossPromoConfig)) is not { } config)
            return;
        foreach (var refused in config.Elements.Where(entry => !entry.IsSafe))
            Log.Warning($"[CrossPromoConfig::CreateFromJSON] Skipped \"{refused.ElemName}\": unsafe creative, package or link");
        config.Elements.RemoveAll(entry => !entry.IsSafe);
        foreach (var refused in config.Elements.Where(entry => !entry.Reward.IsPlayable))
            Log.Warning($"[CrossPromoConfig::CreateFromJSON] Skipped \"{refused.ElemName}\": a reward of {refused.Reward.count} boosters");
        config.Elements.RemoveAll(entry => !entry.Reward.IsPlayable);
        sConfig = config;
    }

    /// <summary>
    /// Asks just whether the text parses. A list with refused entries passes, since CreateFromJSON
    /// sorts those out afterwards.
    /// </summary>
    private static bool IsReadable(string text) => PackagedJson.Parse<CrossPromoConfig>(text, nameof(CrossPromoConfig)) is not null;

    private static IEnumerator Fetch(Action<CrossPromoConfig?> callback)
    {
        var loader = new SourceLoader();
        // A list that cannot be read is neither kept nor used: the next source is asked instead.
        Action<string, Action<string>>[] sources =
        [
            (path, done) => loader.LoadTextFromWebStreamingAssetsAndSaveToDLC(path, IsReadable, done),
            loader.LoadTextFromDLC,
            loader.LoadTextFromLocalStreamingAssets,
        ];
        foreach (var load in sources)
        {
            var text = Wait.For<string>(done => load(CONFIG_PATH, done));
            yield return text;
            // Empty text means that the source had nothing to give.
            if (text.Result.Length > 0)
                CreateFromJSON(text.Result);
            if (sConfig is not null)
                break;
        }
        // Null when no source gave a list. The field is then still null, so a later GetConfig
        // starts the search afresh.
        callback(sConfig);
    }

    public sealed class CrossPromoElement
    {
        public string ElemName = "";
        public string StorePathAndroid = "";
        public string PackageIDAndroid = "";
        public string CreativeBundle = "";
        public CrossPromoInstallReward Reward = new();

        /// <summary>These come from a server, and become paths and go to the browser.</summary>
        public bool IsSafe =>
            AppConfig.IsPlainName(CreativeBundle) && AppConfig.IsPlainName(PackageIDAndroid) && Links.IsAllowed(StorePathAndroid);

        public sealed class CrossPromoInstallReward
        {
            public int rewtype;
            public int count;

            /// <summary>
            /// A count of 0 passes, as does LargestReward itself; -1 drops the whole entry from the
            /// list.
            /// </summary>
            public bool IsPlayable => count is >= 0 and <= GlobalGameData.LargestReward;
        }
    }
}
