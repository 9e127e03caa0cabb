/*
 * Checks how a country's parameters and levels are fetched, validated, applied and removed. Start
 * runs the engine once on the shared install and returns the bomb time and the level 2 time in
 * use, so a chain of Start calls follows a version from run to run. Inside a run, Check creates a
 * manager, waits for Init to call back and only then hands it to GlobalGameData.Init, which puts
 * the data to use. ServeIndex and ServeVersion change what the loopback server answers between
 * those steps. The data folder persists between runs, so many tests also check which version
 * folders remain.
 */
using corvenna.modules.geoconfigs;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public sealed class ConfigsManagerTests : IDisposable
{
    private const string Index = "geoconfigs/geo_config.json";
    private const string SampleVersion = "2027.01.15";
    private const string SampleFolder = $"geoconfigs/nz/{SampleVersion}";
    /// <summary>
    /// The first key holds the version in use, the second one that has been downloaded and waits to
    /// be applied.
    /// </summary>
    private const string VersionKey = "savedata_geo_config_version";
    private const string PendingKey = "savedata_geo_config_version_to_update";

    /// <summary>
    /// Bare JSON members without braces, because ServeVersion puts them inside an object of its own
    /// and a test may append more.
    /// </summary>
    private const string Playable = """ "BombTimer": 111 """;
    private const string PlayableLevel = """{ "lvl": 2, "diff": 8, "timer": 33 }""";

    // The bomb time of the parameters and the time of level 2.
    private static readonly (int, int) BuiltIn = (200, 70), Sample = (300, 120);

    private readonly Install install = new();
    /// <summary>
    /// Answers from the sample folder until a test replaces the reply for a path with ServeContent.
    /// </summary>
    private readonly LoopbackServer server = new(LoopbackServer.SampleFolder);

    /// <summary>
    /// The built-in values are chosen to differ from the sample's in both numbers, so that the pair
    /// in use tells where each half came from.
    /// </summary>
    public ConfigsManagerTests()
    {
        install.Settings.ContentHost = server.Host;
        install.AtLevel(2).Level(2, ("timer", 70)).Config(("BombTimer", 200)).Store("savedata_countrycode", "nz");
    }

    /// <summary>
    /// Reads static game state, so it has a meaning only inside a run and after
    /// GlobalGameData.Init.
    /// </summary>
    private static (int, int) InUse => (GlobalGameData.BombTimer, GlobalGameData.levelDifficulty.GetTimer());
    private string Downloads => Path.Combine(install.DataFolder, "corvenna_zindle_dlc");

    public void Dispose()
    {
        server.Dispose();
        install.Dispose();
    }

    [Fact]
    public void A_countrys_data_arrives_is_replaced_and_is_switched_off_again()
    {
        install.Store("savedata_countrycode", null).RunEngine(game =>
        {
            var configs = Check(game);
            // None of these calls may reach the server or change the data of this run. "NZ" is the
            // one that counts: the next start uses the data of nz, and "de" after it does not take
            // its place.
            foreach (var code in new[] { "", "../x", "NZ", "de" })
                configs.SetCountryCode(code);
            Assert.Equal(BuiltIn, InUse);
        });
        Assert.Empty(server.Requests);
        Assert.Equal(Sample, Start());

        // The last level of 120 reaches into a third chunk, yet 101_150 must not be requested, and
        // the version is used without it.
        ServeVersion("v2", """ "BombTimer": 111, "MaxLvl": 120 """, """{ "lvl": 2, "diff": 8, "timer": 33 }""");
        Assert.Equal((111, 33), Start());
        Assert.Equal(["v2"], Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")).Select(Path.GetFileName));
        Assert.DoesNotContain(server.Requests, request => request.Contains("101_150"));

        // A failing index says nothing about the country, so the stored version stays in use.
        server.ServeContent(Index, Reply.Error(500));
        Assert.Equal((111, 33), Start());

        // Switching the country off is different from a failure: the built-in data returns and the
        // downloaded folders go.
        ServeIndex("v2", enabled: 0);
        Assert.Equal(BuiltIn, Start());
        Assert.Empty(Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")));
    }

    [Fact]
    public void The_real_start_up_uses_the_countrys_data() => install.Play(game =>
    {
        // The wrapper reports when the start-up has asked for the index. From then on real time
        // has to pass, because game time alone could use up the start-up's patience before the
        // server has answered.
        var watched = new WatchedServer(Outside.ContentServer);
        Outside.ContentServer = watched;
        game.Until(() => watched.IndexWasAsked);
        game.UntilInRealTime(() => GlobalGameData.s_Inited);
        Assert.Equal(Sample, InUse);
    });

    [Fact]
    public void A_slow_server_holds_the_start_for_half_a_second_and_its_download_still_ends() => install.RunEngine(game =>
    {
        server.Hold();
        var (configs, calls) = (NewManager(), 0);
        configs.Init(() => calls++);
        // The two waits bracket the half second: no call after 0.45 seconds, one after 0.55.
        game.Wait(0.45);
        Assert.Equal(0, calls);
        game.Wait(0.1);
        Assert.Equal(1, calls);
        GlobalGameData.Init(configs, null);
        Assert.Equal(BuiltIn, InUse);

        server.Release();
        // The late download is recorded as pending instead of being applied, and its end must not
        // call back a second time.
        game.UntilInRealTime(() => Preferences.GetString(PendingKey) == SampleVersion);
        game.Wait(1);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void A_check_that_is_destroyed_ends_silently() => install.RunEngine(game =>
    {
        var (configs, calls) = (NewManager(), 0);
        configs.Init(() => calls++);
        // Destroyed while the index is still on its way. That reply arrives, but no callback and
        // no further request may follow, hence 0 calls and 1 request.
        configs.Object.Destroy();
        game.UntilInRealTime(() => game.HasLogged("text_file loaded:"));
        game.Wait(1);
        Assert.Equal((0, 1), (calls, server.Requests.Count));
    });

    [Theory]
    [InlineData("../../..", "1.0")]
    [InlineData("..", "1.0")]
    [InlineData($"{SampleVersion}/diffs", "1.0")]
    [InlineData("", "1.0")]
    [InlineData("v2", "1.0.1")]
    [InlineData("v2", "soon")]
    public void An_entry_that_is_unsafe_or_too_new_changes_nothing(string version, string minAppVersion)
    {
        // The sample is brought into use first. The bad entry then says enabled 0, so if it were
        // obeyed the result would be the built-in pair and not the sample.
        Start();
        ServeIndex(version, enabled: 0, minAppVersion);
        Assert.Equal(Sample, Start());
    }

    [Theory]
    [InlineData(Index)]
    [InlineData($"{SampleFolder}/GameConfig.json")]
    [InlineData($"{SampleFolder}/diffs/LevelSettings_1_50.json")]
    public void Rubbish_in_any_file_leaves_the_data_in_use(string file)
    {
        var (rubbish, good) = (Reply.Text("<html>Sign in to this network</html>"), new Reply(File.ReadAllBytes(SampleFile(file))));
        // One reply a start: rubbish leaves the built-in data, the good file brings in the sample,
        // and rubbish after that must not displace it.
        server.ServeContent(file, rubbish, good, rubbish);
        Assert.Equal([BuiltIn, Sample, Sample], [Start(), Start(), Start()]);
    }

    [Fact]
    public void A_last_level_beyond_any_game_fetches_no_levels()
    {
        // The last level is the largest int, where rounding up to the end of a chunk would
        // overflow. The otherwise playable parameters are refused as well, so the built-in pair
        // stays.
        ServeVersion("v2", """ "BombTimer": 111, "MaxLvl": 2147483647 """, """{ "lvl": 2, "diff": 8, "timer": 33 }""");
        Assert.Equal(BuiltIn, Start());
        Assert.DoesNotContain(server.Requests, request => request.Contains("/diffs/"));
    }

    [Fact]
    public void Pictures_that_fill_the_download_folder_leave_room_for_the_countrys_data()
    {
        var stale = Path.Combine(Downloads, "crosspromo/bundles/game_no_longer_listed");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        // SetLength gives the file its size without writing content. It leaves 1000 bytes of room,
        // so the country's data has to win space from a picture that is no longer listed.
        using (var file = File.Create(stale))
            file.SetLength(SourceLoader.DownloadFolderRoom - 1000);
        Assert.Equal(Sample, Start());
    }

    [Fact]
    public void A_pending_version_that_gives_way_before_it_is_applied_leaves_no_folder() => install.RunEngine(game =>
    {
        // Both checks happen in one run without GlobalGameData.Init, so v2 is still pending when
        // v3 replaces it and its folder has to go then.
        foreach (var version in new[] { "v2", "v3" })
        {
            ServeVersion(version, """ "BombTimer": 111 """, """{ "lvl": 2, "diff": 8, "timer": 33 }""");
            var check = Wait.For(NewManager().Init);
            game.UntilInRealTime(() => check.IsOver);
        }
        Assert.Equal(["v3"], Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")).Select(Path.GetFileName));
    });

    [Fact]
    public void A_newer_version_that_arrives_during_play_leaves_the_one_in_use_on_disk()
    {
        // The second start downloads the version in use once more, so that it is also the one waiting.
        Assert.Equal([Sample, Sample], [Start(), Start()]);
        ServeVersion("v2", Playable, PlayableLevel);
        install.RunEngine(game =>
        {
            server.Hold();
            var configs = NewManager();
            configs.Init(() => { });
            // Longer than the half second that a start waits, so the run goes on with the sample
            // while v2 is still held back.
            game.Wait(0.6);
            GlobalGameData.Init(configs, null);
            server.Release();
            game.UntilInRealTime(() => File.Exists(Path.Combine(Downloads, "geoconfigs/nz/v2/diffs/LevelSettings_1_50.json")));
            game.Wait(1);
            // Still the active version: the levels that this run reads from now on come from it.
            Assert.True(File.Exists(Path.Combine(Downloads, SampleFolder, "diffs/LevelSettings_1_50.json")));
            // Level 60 lies in the 51_100 chunk, so level 2 is read after a change of chunk and
            // must still come from the sample, not from v2.
            configs.GetLevelDiffConfig(60);
            Assert.Equal(Sample.Item2, configs.GetLevelDiffConfig(2).GetTimer());
        });
        // The newer version takes over at the next start, and only then does the old folder
        // disappear.
        Assert.Equal((111, 33), Start());
        Assert.Equal(["v2"], Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("savedata_countrycode", "../..")]
    [InlineData(VersionKey, "../../../keep")]
    [InlineData(PendingKey, "../../../keep")]
    public void A_tampered_store_deletes_nothing_outside_the_download_folder(string key, string value)
    {
        Directory.CreateDirectory(Path.Combine(Downloads, "geoconfigs/nz"));
        var keep = Directory.CreateDirectory(Path.Combine(install.DataFolder, "keep")).FullName;
        // The last Store overrides one of the values before it. From geoconfigs/nz,
        // "../../../keep" leads to the keep folder beside the downloads, and so does the country
        // "../.." combined with the version "keep".
        install.Store(VersionKey, "keep").Store(PendingKey, "v2").Store(key, value).RunState(_ => Assert.Equal(BuiltIn, InUse));
        Assert.True(Directory.Exists(keep));
    }

    [Fact]
    public void A_chunk_without_the_level_leaves_that_level_to_the_built_in_data()
    {
        ServeVersion("v2", Playable, """{ "lvl": 3, "diff": 8, "timer": 33 }""");
        install.RunEngine(game =>
        {
            Check(game);
            // The two halves come from different sources: 111 from the country's parameters, 70
            // from the built-in level 2.
            Assert.Equal((111, 70), InUse);
            Assert.Contains(game.Errors, line => line.Contains("because the country's has no record"));
        });
    }

    [Theory]
    [InlineData(Playable, """{ "lvl": 2, "diff": 8, "timer": 33, "cardstype": 40 }""")]
    [InlineData(Playable, """{ "lvl": 2, "diff": 5, "timer": 33, "tutorbomb": 1, "bombcardcnt": 1 }""")]
    [InlineData(Playable, """{ "lvl": 2, "diff": 8, "timer": 2147483647 }""")]
    [InlineData(Playable, """{ "lvl": 2, "diff": 8, "timer": 33, "bombtimer_C": 2147483647 }""")]
    [InlineData(Playable, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 100000 }""")]
    [InlineData(Playable, """{ "lvl": 2, "diff": 2147483647, "timer": 33 }""")]
    [InlineData(""" "BombTimer": 2147483647 """, PlayableLevel)]
    [InlineData(""" "BombTimer": -1 """, PlayableLevel)]
    [InlineData(Playable + """, "ProgressPointsForChestReward_MAX": -2147483648 """, PlayableLevel)]
    [InlineData(Playable + """, "BoostersRewardForAd": { "Hint": 2147483647 } """, PlayableLevel)]
    [InlineData(Playable + """, "ChestRewardsCounts": { "Hint1_B": 9999998 } """, PlayableLevel)]
    [InlineData(Playable + """, "FreeBoostersRewardForChest": { "sets": [{ "booster1": { "amount": -3 } }] } """, PlayableLevel)]
    [InlineData(Playable + """, "ShowPreloaderBeforeInterstitial_DurationSecs": 1e30 """, PlayableLevel)]
    public void An_update_that_cannot_be_played_is_dropped_and_the_version_in_use_stays_with_its_folder(string parameters, string level)
    {
        // Of the cases above, the first six spoil the level and the other seven the parameters,
        // while the other half stays playable. One bad value must therefore be enough to drop the
        // whole version.
        Assert.Equal(Sample, Start());
        ServeVersion("v2", parameters, level);
        install.RunEngine(game =>
        {
            Check(game);
            Assert.Equal(Sample, InUse);
            Assert.Contains(game.Errors, line => line.Contains("The country's version v2 is dropped"));
        });
        // Another start shows that the refusal lasts: v2 is still on offer, but neither its data
        // nor its folder may be there.
        Assert.Equal(Sample, Start());
        Assert.Equal([SampleVersion], Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")).Select(Path.GetFileName));
    }

    [Fact]
    public void The_version_in_use_sent_again_with_a_bomb_time_of_0_keeps_its_own()
    {
        Assert.Equal(Sample, Start());
        // The generated levels have bombs, so no level could make up for it.
        ServeVersion(SampleVersion, """ "BombTimer": 0 """, PlayableLevel);
        Assert.Equal(Sample.Item1, Start().Item1);
    }

    // One refused file keeps the whole of the new edition out, whichever file it is; a playable one is taken at once.
    [Theory]
    [InlineData(Playable, """{ "lvl": 2, "diff": 8, "timer": 33, "cardstype": 40 }""", 300, 120)]
    [InlineData(""" "BombTimer": -1 """, PlayableLevel, 300, 120)]
    [InlineData(Playable, PlayableLevel, 111, 33)]
    public void The_version_in_use_sent_again_is_taken_whole_or_not_at_all(string parameters, string level, int bombTime, int timer)
    {
        Assert.Equal(Sample, Start());
        ServeVersion(SampleVersion, parameters, level);
        Assert.Equal((bombTime, timer), Start());
        // With the index failing, the last start has just the disk to go by, so it shows that the
        // outcome was stored and not merely used for one run.
        server.ServeContent(Index, Reply.Error(500));
        Assert.Equal((bombTime, timer), Start());
    }

    // A kill while a new edition of the version in use takes its place: the one in use has been set aside, and the new
    // one may already stand in its folder.
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 111)]
    public void A_kill_while_an_edition_replaces_the_one_in_use_leaves_one_or_the_other(bool newOneInPlace, int bombTime)
    {
        Assert.Equal(Sample, Start());
        var inUse = Path.Combine(Downloads, SampleFolder);
        // The "~" suffix marks the edition that was set aside. If nothing stands in its place, the
        // next start has to bring it back.
        Directory.Move(inUse, inUse + "~");
        if (newOneInPlace)
        {
            Directory.CreateDirectory(Path.Combine(inUse, "diffs"));
            foreach (var file in new[] { "GameConfig.json", "diffs/LevelSettings_1_50.json" })
            {
                var text = File.ReadAllText(Path.Combine(inUse + "~", file));
                // The new edition differs in its bomb time alone, so 300 or 111 tells which one
                // was used while the level time is 120 in both cases.
                File.WriteAllText(Path.Combine(inUse, file), text.Replace("\"BombTimer\": 300", "\"BombTimer\": 111", StringComparison.Ordinal));
            }
        }
        // What had arrived of the edition before the kill, which no download of the next run is writing.
        var arrived = Path.Combine(Downloads, "geoconfigs_incoming", SampleFolder, "diffs");
        Directory.CreateDirectory(arrived);
        File.WriteAllText(Path.Combine(arrived, "LevelSettings_51_100.json"), new string(' ', 900_000));
        // No download can repair the state, so the start has to recover from what lies on the
        // disk.
        server.ServeContent(Index, Reply.Error(500));
        Assert.Equal((bombTime, Sample.Item2), Start());
        Assert.Equal([SampleVersion], Directory.GetDirectories(Path.Combine(Downloads, "geoconfigs/nz")).Select(Path.GetFileName));
        Assert.False(Directory.Exists(Path.Combine(Downloads, "geoconfigs_incoming")), "What arrived before the kill is kept.");
    }

    // The bomb time and the time of level 2, which has a bomb; a built-in level with a bomb without a time counts only
    // where the country sends no level of that number to stand before it.
    [Theory]
    [InlineData(false, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1, "bombtimer": 50 }""", 50, 33)]
    [InlineData(false, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1, "bombtimer": 50, "bombcardcnt_C": 2, "bombtimer_C": 0 }""", 200, 70)]
    [InlineData(false, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1 }""", 200, 70)]
    [InlineData(true, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1, "bombtimer": 50 }""", 200, 70)]
    [InlineData(false, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1, "bombtimer": 50 }""", 50, 33, 2)]
    [InlineData(false, """{ "lvl": 2, "diff": 8, "timer": 33, "bombcardcnt": 1, "bombtimer": 50 }""", 200, 70, 3)]
    public void A_bomb_time_of_0_is_taken_only_where_every_bomb_has_a_time_of_its_own(
        bool generatedBombs, string level, int bombTime, int timer, int builtInBombWithoutTime = 0)
    {
        // A timeless bomb in built-in level 2 does no harm, since the country sends its own level
        // 2. In level 3 nothing covers it, so the 0 is refused and the built-in pair (200, 70)
        // stays.
        if (builtInBombWithoutTime > 0)
            install.Level(builtInBombWithoutTime, ("timer", 70), ("bombcardcnt", 1));
        // The weight decides whether generated levels can have a bomb. With 1 they can, and such a
        // bomb would depend on the general time, so a 0 there is refused.
        install.Content("platforms/android/diffs/BaseLevelSettings.json",
            $$"""{ "diffs": [{ "id": 8, "weight": 1 }], "bombs": [{ "bomb_count": 1, "weight": {{(generatedBombs ? 1 : 0)}} }] }""");
        ServeVersion("v2", """ "BombTimer": 0 """, level);
        // Where the 0 is accepted, the bomb time read back is 50, which comes from the level and
        // not from the parameters.
        Assert.Equal((bombTime, timer), Start());
    }

    [Theory]
    [InlineData("1.2", "1", true)]
    [InlineData("1", "1.2", false)]
    [InlineData("2.0.1", "2.0", true)]
    [InlineData("1.10", "1.9.5", true)]
    [InlineData("1.3.0.9", "1.3.0", false)]
    [InlineData("1.0.5", "1", false)]
    [InlineData("1..2", "1", null)]
    public void Versions_compare_by_their_first_three_numbers(string a, string b, bool? bigger) =>
        Assert.Equal(bigger, ConfigsManager.IsVersionABiggerThanVersionB(a, b));

    /// <summary>
    /// Attaches the manager to the scene tree, so it can be called only while an engine run is
    /// going on.
    /// </summary>
    private static ConfigsManager NewManager() => Scenes.Root.Child("Configs").Add<ConfigsManager>();

    /// <summary>
    /// Follows the order of a real start: GlobalGameData.Init must come after the callback, because
    /// before it the manager has not settled which version to use.
    /// </summary>
    private static ConfigsManager Check(GameDriver game)
    {
        var configs = NewManager();
        var check = Wait.For(configs.Init);
        game.UntilInRealTime(() => check.IsOver);
        GlobalGameData.Init(configs, null);
        return configs;
    }

    private (int, int) Start()
    {
        // The pair is copied inside the run, since the static state it is read from belongs to
        // that run.
        var inUse = (0, 0);
        install.RunEngine(game =>
        {
            Check(game);
            inUse = InUse;
        });
        return inUse;
    }

    /// <summary>
    /// The entry for "de" comes first and is switched off, so a manager that took the first entry
    /// instead of the matching one would fail. In this raw string single braces are JSON and double
    /// ones insert a value.
    /// </summary>
    private void ServeIndex(string version, int enabled, string minAppVersion = "1.0") => server.ServeContent(Index, Reply.Text($$"""
        { "GEOS": [{ "geo": "de", "min_app_version": "1", "date_ver": "elsewhere", "enabled": 0 }, { "geo": "nz",
          "min_app_version": "{{minAppVersion}}", "date_ver": "{{version}}", "enabled": {{enabled}}, "game_config": 1, "levels": 1 }] }
        """));

    private static string SampleFile(string file) => LoopbackServer.SampleFolder + LoopbackServer.ContentBase + file;

    /// <summary>Parameters are given as JSON members; the last level is 50 unless they say otherwise.</summary>
    private void ServeVersion(string version, string parameters, string level)
    {
        ServeIndex(version, enabled: 1);
        // The added member goes last, after a comma, so the parameters must hold at least one
        // member and must not end in a comma.
        var config = parameters.Contains("MaxLvl", StringComparison.Ordinal) ? parameters : parameters + """, "MaxLvl": 50""";
        // The second chunk is an object without levels, so a version whose last level lies beyond
        // 50 still gets an answer for it.
        server.ServeContent($"geoconfigs/nz/{version}/GameConfig.json", Reply.Text($$"""{ "ProgressPointsForChestReward": 100, {{config}} }"""))
            .ServeContent($"geoconfigs/nz/{version}/diffs/LevelSettings_1_50.json", Reply.Text($$"""{ "LevelsDiff": [{{level}}] }"""))
            .ServeContent($"geoconfigs/nz/{version}/diffs/LevelSettings_51_100.json", Reply.Text("{}"));
    }
}
