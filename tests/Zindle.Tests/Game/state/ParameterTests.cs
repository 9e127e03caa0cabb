/*
 * Checks how parameters, cohorts and packaged level records turn into the values the game plays
 * with. Tests write parameters, content or stored values into the Install first and then read the
 * results through GlobalGameData inside a run. RunState gives a run with the state already loaded,
 * while RunEngine leaves the call of GameState.Load to the test. Runs on one Install share the
 * store, which the tests of repeated draws rely on.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Zindle.Tests.Support;
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

public sealed class ParameterTests : IDisposable
{
    private const string ParametersFile = "platforms/android/GameConfig.json";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no row sees what another one stored.
    /// </summary>
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_shipped_parameters_name_every_base_key_and_no_other()
    {
        Compare(typeof(GameConfig), JsonNode.Parse(File.ReadAllText(Path.Combine(Install.PackagedFolder, ParametersFile)))!.AsObject());

        static void Compare(Type record, JsonObject json)
        {
            // Variant fields ending in _B or _C are left out, because the shipped file holds base
            // keys only. The range needs names of at least two characters.
            var fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.Name[^2..] is not ("_B" or "_C"));
            Assert.Equal(fields.Select(field => field.Name).Order(), json.Select(member => member.Key).Order());
            // Goes down into groups such as ChestRewardsCounts. The lookup by name cannot miss,
            // since the keys were found equal just before.
            foreach (var nested in fields.Where(field => field.FieldType.IsNested))
                Compare(nested.FieldType, json[nested.Name]!.AsObject());
        }
    }

    [Theory]
    [InlineData(ParametersFile, "{ broken")]
    [InlineData(ParametersFile, "")]
    [InlineData("loca/lang_ids.json", "[1]")]
    [InlineData("loca/lang_ids.json", "")]
    public void Unreadable_packaged_data_ends_the_run_with_one_line_that_names_the_file(string file, string text) =>
        install.Content(file, text).RunState(game =>
        {
            LocalizationManager.Init();
            Assert.Contains(file, App.FatalError);
            // Assert.Single fails on two errors as it does on none, so the failure may be logged
            // only once.
            Assert.Equal(App.FatalError, Assert.Single(game.Errors));
        });

    /// <summary>
    /// Cohort 0 reads the _B values, cohort 1 the _C values and cohort 100 neither. A value without
    /// a variant for the cohort keeps its base: cohort 1 gets 7 for Hint1 but still 2 for Hint2,
    /// which has only a _B. In group 6 these variants count for nothing.
    /// </summary>
    [Theory]
    [InlineData(16, 1, 7, 2)]
    [InlineData(16, 0, 1, 0)]
    [InlineData(16, 100, 1, 2)]
    [InlineData(6, 1, 1, 2)]
    public void A_variant_applies_only_to_its_own_group_and_cohort(int group, int cohort, int hint1, int hint2) =>
        InCohort(group, cohort).Config(("ChestRewardsCounts.Hint1_C", 7), ("ChestRewardsCounts.Hint2_B", 0)).RunState(_ =>
            Assert.Equal((hint1, hint2), (GetAmountForReward(RewardTypes.Hint_1), GetAmountForReward(RewardTypes.Hint_2))));

    [Fact]
    public void A_cohort_is_drawn_once_per_version_and_reported_when_it_changes()
    {
        // At 100 percent the player is certain to be drawn, so the result does not hang on chance.
        install.Config(("CohortAllTypes_UsersPercentage", 100), ("CohortMainParamsCount", 1), ("WatchAdsToEndPopup_B", 0));
        Start("WatchAdsToEndPopup_group:B", popup: false, "add watchadstoendpopup_group:b");
        // Nothing but the run is new here, so the group is kept and no event is sent.
        Start("WatchAdsToEndPopup_group:B", popup: false);

        // The new ConfigVersion has the cohort settled again. A _B of -1 offers no variant, so the
        // player leaves the group, and the popup is back.
        install.Config(("ConfigVersion", 9), ("WatchAdsToEndPopup_B", -1), ("SavesDisabled_C", 1));
        Start("", popup: true, "remove watchadstoendpopup_group:b");

        install.Version = "1.1.0";
        // A fixed seed makes the draw repeatable; another seed may put the player in another
        // group.
        install.Seed = 3;
        install.Config(("CohortAllTypes_UsersPercentage", 1), ("LevelsConfig_B", 1), ("SoundAndMusic.MusicEnabledByDefault_B", 0));
        Start("SoundAndMusic_group:A/LevelsConfig_group:A", popup: true, "add soundandmusic_group:a", "add levelsconfig_group:a");

        void Start(string groups, bool popup, params string[] reports) => install.RunEngine(_ =>
        {
            // Set up before the load, because the group events are sent while the state loads.
            var recorder = new EventRecorder();
            GameState.Load();
            Assert.Equal((groups, popup), (AvailableCohortGroupString, CanShowWatchAdsToEndPopup));
            // Each report has exactly one space, which becomes the second parameter: "add x" is
            // expected as "ab_group_main action=add ab_group_main_name=x".
            Assert.Equal(reports.Select(report => "ab_group_main action=" + report.Replace(" ", " ab_group_main_name=")), recorder.Events);
        });
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_sampling_flag_is_drawn_at_install_and_again_only_when_the_parameters_ask(int clean, int flagAfterUpdate)
    {
        // Shares of 100 and then 0 percent make both draws certain: a flag still at 1 after the
        // update was kept, a 0 was drawn again.
        const string key = "savedata_can_send_amplitude";
        install.Config(("Amplitude_UsersPercentage", 100)).RunState(_ => Assert.Equal(1, Preferences.FindInt(key)));
        install.Config(("ConfigVersion", 9), ("Amplitude_UsersPercentage", 0), ("Amplitude_Clean", clean))
            .RunState(_ => Assert.Equal(flagAfterUpdate, Preferences.FindInt(key)));
    }

    /// <summary>
    /// In the first row diff_B gives 14, which the cap lowers to 12, and movetype 5 becomes 3.
    /// Cohort 100 stays with the base diff of 10, already under its cap. Switched off, neither
    /// variant nor caps apply, so 10 and 5 come through.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 12, 3)]
    [InlineData(1, 100, 10, 3)]
    [InlineData(0, 0, 10, 5)]
    public void Level_variants_and_caps_apply_only_when_switched_on(int switchedOn, int cohort, int diff, int moveType) =>
        InCohort(group: 6, cohort).AtLevel(7).Level(7, ("diff", 10), ("diff_B", 14), ("movetype", 5))
            .Config(("LevelsConfig", switchedOn), ("MaxDiff", 12), ("MaxMoveType", 3))
            .RunState(_ => Assert.Equal((diff, moveType), (levelDifficulty.GetDiff(), levelDifficulty.GetMoveType())));

    [Fact]
    public void Every_shipped_level_is_there_and_another_picture_set_is_always_another() => install.RunState(game =>
    {
        for (var number = 0; number <= MaxLevel + 1; number++)
        {
            var record = LevelSettings.GetLevel(number);
            // Read before the change, because ChangeCardsType alters the record in place.
            var before = record.GetCardsType();
            record.ChangeCardsType();
            Assert.Equal(number, record.lvl);
            Assert.Contains(record.GetCardsType(), Enumerable.Range(0, MaxCardsType + 1).Except([before]));
        }
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_level_without_a_readable_record_is_generated_from_the_cohorts_weights() => InCohort(group: 6, cohort: 0)
        .Config(("BaseLevelWeightsCohortEnabled", 1))
        .Level(7, ("lvl", 999))
        .Content("platforms/android/diffs/LevelSettings_51_100.json", "{ broken")
        .Content("platforms/android/diffs/BaseLevelSettings.json", """
            { "diffs": [{ "id": 8, "weight": 1 }], "diffs_B": [{ "id": 10, "weight": 0 }, { "id": 14, "weight": 2 }],
              "movetypes": [{ "id": 4, "weight": 1 }], "movetypes_B": [], "bombs": [{ "bomb_count": 3, "weight": 0 }] }
            """)
        .RunState(game =>
        {
            // Level 7 has a record with the wrong number, level 60 belongs to the broken file, and
            // 5000 has no record in either. In the weights for this cohort only diff 14 can be
            // drawn, as 10 weighs 0; the empty movetypes_B gives way to the base list with its 4;
            // bombs without any weight mean 0 bombs.
            foreach (var number in new[] { 7, 60, 5000 })
            {
                var record = LevelSettings.GetLevel(number);
                Assert.Equal((number, 14, 4, 0), (record.lvl, record.diff, record.movetype, record.bombcardcnt));
                // A missing record is worth a log line only up to MaxLevel; above it, generated
                // levels are the rule.
                Assert.Equal(number <= MaxLevel, game.HasLogged($"No record of level {number};"));
            }
        });

    [Theory]
    [InlineData("""{ "FreeGiftReward": { "HintX2": 1, "ShuffleX1": 3 }, "AdsGiftReward": { "ImageSetX1": 1 } }""", 750, "Images_1")]
    [InlineData("{ broken", 0, "Hint_1")]
    public void Gifts_follow_their_weights(string weights, int shufflesInThousand, string adGift) =>
        install.Content("rewards/gifts_rewards.json", weights).RunState(_ =>
        {
            // Weights of 1 and 3 give shuffles three draws in four, about 750 in 1000, and the
            // range allows 7 percent either way. For the broken file the range shrinks to exactly
            // 0.
            var shuffles = Enumerable.Range(0, 1000).Count(_ => GetRewardForFreeGift() == RewardTypes.Shuffle_1);
            Assert.InRange(shuffles, shufflesInThousand * 0.93, shufflesInThousand * 1.07);
            Assert.Equal(adGift, GetRewardForAdsGift().ToString());
        });

    /// <summary>
    /// Stores a cohort as if it had been drawn earlier. The matching app version and ConfigVersion
    /// 0 keep the load from seeing an update, which would draw the cohort again.
    /// </summary>
    private Install InCohort(int group, int cohort) => install.Config(("ConfigVersion", 0))
        .Store("corvenna_quelmo_app_ver", install.Version)
        .Store("corvenna_quelmo_cohortmain_selectedgroup", group)
        .Store("corvenna_quelmo_cohortmain_type", cohort);
}
