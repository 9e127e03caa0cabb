using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zindle.Playtest;

/// <summary>
/// One installation of the game: a data folder, a clock and any content overridden. Each <see cref="Play"/>
/// starts the real game on it with fresh statics, as a new process would.
/// </summary>
public sealed partial class Install : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindle-").FullName;
    private readonly Dictionary<string, object?> toStore = [];

    public int Seed { get; set; } = 1;
    /// <summary>The window's pixels. The game's screen is all of it, unless no phone or tablet has that shape.</summary>
    public Vector2Int Size { get; set; } = new(540, 960);
    public string Locale { get; set; } = "en-US";
    public string Version { get; set; } = "1.0.0";
    public Settings Settings { get; } = new();

    /// <summary>The wall clock in UTC, which is also the local time. It runs on from one run to the next.</summary>
    public DateTime Now { get; set; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Where <see cref="GameDriver.Shot"/> writes; with none, it only checks the screen.</summary>
    public string? PictureFolder { get; set; }

    public string DataFolder => Path.Combine(folder, "data");

    internal string OverrideFolder => Path.Combine(folder, "content");

    internal static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Replaces a packaged file, named with its ending.</summary>
    public Install Content(string file, string text)
    {
        var path = Path.Combine(OverrideFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Changes game parameters; a nested one is named like "ParamsOnStart.hintCount".</summary>
    public Install Config(params (string Name, object Value)[] changes) =>
        Patch("platforms/android/GameConfig.json", config => Apply(config, changes));

    /// <summary>Replaces a level's record by a small plain board with these fields, such as ("diff", 8).</summary>
    public Install Level(int number, params (string Name, object Value)[] fields)
    {
        var first = (number - 1) / 50 * 50 + 1;
        return Patch($"platforms/android/diffs/LevelSettings_{first}_{first + 49}.json", chunk =>
            Apply(chunk["LevelsDiff"]![number - first] = new JsonObject { ["lvl"] = number, ["diff"] = 5 }, fields));
    }

    /// <summary>Puts an int or a string into the preference store before the next run; null deletes the key.</summary>
    public Install Store(string key, object? value)
    {
        toStore[key] = value;
        return this;
    }

    /// <summary>A returning player: consent given, tutorials seen, no rating to ask for, and this level next.</summary>
    public Install AtLevel(int level, int hints = 3, int shuffles = 3, int imageSets = 3)
    {
        string[] flags =
        [
            "savedata_gdpr_accepted", "savedata_tutorial_level0_showed", "savedata_tutor_hint_showed", "savedata_tutor_hint_activated",
            "savedata_tutor_shuffle_showed", "savedata_tutor_images_showed", "savedata_tutor_bomb_showed",
            "corvenna_rate_game_dontshow_again", "cnorvenna_quelmo_game_state",
        ];
        foreach (var flag in flags)
            Store(flag, 1);
        return Store("cnorvenna_quelmo_level", level)
            .Store("corvenna_quelmo_booster_hint", hints)
            .Store("corvenna_quelmo_booster_shuffle", shuffles)
            .Store("corvenna_quelmo_booster_images", imageSets);
    }

    /// <summary>No interstitials, no automatic offer to remove them, and no offer on the last booster.</summary>
    public Install WithoutInterruptions() => Config(
        ("AdShowIntervalInterstitial", int.MaxValue), ("RemoveAdspopup_AutoShowLevelCountForSession", int.MaxValue),
        ("HintForInApp_Autoshow", 0));

    /// <summary>
    /// Starts the game and hands it to the script before the first frame. When the script returns, the window is
    /// closed in the normal way. Captured variables of plain types (int, string, lists of them) carry values out.
    /// </summary>
    public void Play(Action<GameDriver> script) => Run(script, launchGame: true);

    /// <summary>The same with an empty scene: the engine and the game's statics, but no game running.</summary>
    public void RunEngine(Action<GameDriver> script) => Run(script, launchGame: false);

    /// <summary>What the next start finds in the preference store; fails when it has anything to say about the store.</summary>
    public Dictionary<string, object> Stored()
    {
        var (values, log) = (new Dictionary<string, object>(), new List<string>());
        RunEngine(_ =>
        {
            Log.FollowFromStart(entry => log.Add(entry.Message));
            foreach (var key in Preferences.Keys)
                values[key] = (object?)Preferences.FindInt(key) ?? Preferences.GetString(key);
        });
        return log.Count == 0 ? values : throw new InvalidOperationException($"The next start logged: {string.Join(' ', log)}");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    internal static void Put(string key, object? value)
    {
        if (value is null)
            Preferences.Delete(key);
        else if (value is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, (string)value);
    }

    /// <summary>Plays on this thread and on this process's own statics, compiled as a player's game is. Once in a process.</summary>
    internal void PlayInThisProcess(Action<GameDriver> script) => RunHere(script, launchGame: true);

    private void Run(Action<GameDriver> script, bool launchGame) => Isolation.Run(() => RunHere(script, launchGame));

    private void RunHere(Action<GameDriver> script, bool launchGame)
    {
        using var game = new GameDriver(this);
        WriteStoredValues();
        if (launchGame)
            ZindleGame.Launch();
        script(game);
        game.Quit();
    }

    private void WriteStoredValues()
    {
        foreach (var (key, value) in toStore)
            Put(key, value);
        Preferences.Flush();
        toStore.Clear();
    }

    private Install Patch(string file, Action<JsonNode> change)
    {
        var source = new[] { OverrideFolder, PackagedFolder }.Select(root => Path.Combine(root, file)).First(File.Exists);
        var json = JsonNode.Parse(File.ReadAllText(source))!;
        change(json);
        return Content(file, json.ToJsonString());
    }

    private static void Apply(JsonNode record, (string Name, object Value)[] changes)
    {
        foreach (var (name, value) in changes)
        {
            var path = name.Split('.');
            path[..^1].Aggregate(record, (node, step) => node[step] ??= new JsonObject())[path[^1]] = JsonSerializer.SerializeToNode(value);
        }
    }
}
