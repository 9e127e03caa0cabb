using corvenna.game.gameplay;
using SkiaSharp;
using Zindle.Tests.Support;

namespace Zindle.Tests.Content;

/// <summary>Holds the packaged levels, pictures and sounds to what the game needs of them.</summary>
public sealed class ContentTests : IDisposable
{
    private const int AuthoredLevels = 200;

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    // A missing record, a missing pack and too small a pack each log an error, and the game plays something else.
    [Fact]
    public void Every_authored_level_is_dealt_from_its_own_record_and_pack() => install.AtLevel(1).Play(game =>
    {
        game.ReachLevel();
        Assert.Equal(AuthoredLevels, GlobalGameData.MaxLevel);
        for (var level = 1; level <= AuthoredLevels; level++)
        {
            GlobalGameData.Level = level;
            game.Board.InitLevel(LevelRules.Stage(), false, null, null, null);
            Assert.Equal(level, GlobalGameData.levelDifficulty.lvl);
            Assert.True(!game.Errors.Any(), $"Level {level}: {string.Join(" | ", game.Errors)}");
        }
    });

    // A new player meets the timer, each booster and then bombs, a level apart, before any offer of boosters can come.
    [Fact]
    public void The_early_levels_teach_one_thing_at_a_time_before_any_booster_offer() => install.RunState(_ =>
    {
        List<(int Level, string Lesson)> taught = [];
        for (var level = 1; level <= AuthoredLevels; level++)
        {
            var record = LevelSettings.GetLevel(level);
            (string Lesson, bool Asked)[] flags =
            [
                ("timer", record.GetTutorTimer()), ("hint", record.GetTutorHint()), ("shuffle", record.GetTutorShuffle()),
                ("images", record.GetTutorImages()), ("bomb", record.GetTutorBomb()),
            ];
            var lessons = flags.Where(flag => flag.Asked).ToList();
            Assert.True(lessons.Count <= 1, $"Level {level} asks for {lessons.Count} tutorials");
            taught.AddRange(lessons.Select(flag => (level, flag.Lesson)));
        }

        Assert.Equal(["timer", "hint", "shuffle", "images", "bomb"], taught.Select(lesson => lesson.Lesson));
        var levels = taught.ToDictionary(lesson => lesson.Lesson, lesson => lesson.Level);
        Assert.True(LevelSettings.GetLevel(levels["timer"]).GetTimer() > 0);
        Assert.True(LevelSettings.GetLevel(levels["bomb"]).GetBombCardCnt() > 0);
        Assert.All(Enumerable.Range(1, levels["bomb"] - 1), level => Assert.Equal(0, LevelSettings.GetLevel(level).GetBombCardCnt()));
        Assert.True(GlobalGameData.HintForInApp_Autoshow_StartOnLevel > levels["images"]);
        Assert.True(GlobalGameData.GamePlayHintOffer_StartOnLevel > levels["bomb"]);
    });

    // A gift box is labelled with its tier and a free booster's kind is named for it, so the stock must grow by as much.
    [Fact]
    public void The_shipped_rewards_give_what_their_labels_say() => install.RunState(_ =>
    {
        Assert.Equal([1, 2, 3, 1, 1],
            Enum.GetValues<GlobalGameData.RewardTypes>().Except([GlobalGameData.RewardTypes.None]).Select(GlobalGameData.GetAmountForReward));
        Assert.Equal([1, 2, 3, 1, 1], Enum.GetValues<FreeBoostersRewardTypes>().Select(GlobalGameData.GetFreeBoostersAmountRewardByAds));
    });

    // A misspelt member reads as no weight, and its reward would never come out of a box.
    [Fact]
    public void Every_gift_can_come_out_of_either_kind_of_box() => install.RunEngine(game =>
    {
        var tables = GiftRewardsConfig.LoadConfig();
        Assert.NotNull(tables);
        Assert.All(new[] { tables.FreeGiftReward, tables.AdsGiftReward }, weights =>
            Assert.All(new[] { weights.HintX1, weights.HintX2, weights.HintX3, weights.ShuffleX1, weights.ImageSetX1 }, weight =>
                Assert.True(weight > 0)));
        Assert.Empty(game.Errors);
    });

    // 9:16 deals the widest boards, so the most pairs for the time.
    [Fact]
    public void Every_timer_leaves_four_seconds_a_pair_and_every_bomb_time_to_dig_it_out() => install.AtLevel(1).Play(game =>
    {
        const int SecondsAPair = 4;
        game.ReachLevel();
        for (var level = LevelRules.FirstTimedLevel; level <= AuthoredLevels; level++)
        {
            GlobalGameData.Level = level;
            var tiles = game.Board.InitLevel(LevelRules.Stage(), false, null, null, null);
            var pairs = tiles / 2;
            Assert.True(LevelRules.Seconds(tiles) >= SecondsAPair * pairs, $"Level {level}: {LevelRules.Seconds(tiles)} s for {pairs} pairs");

            // A player who works towards a bomb frees it, in nineteen deals of twenty, within two thirds of the pairs.
            if (GlobalGameData.levelDifficulty.GetBombCardCnt() > 0)
                Assert.True(3 * GlobalGameData.BombTimer >= 2 * SecondsAPair * pairs, $"Level {level}: a bomb of {GlobalGameData.BombTimer} s");
        }
    });

    [Fact]
    public void The_levels_bring_in_one_new_thing_at_a_time_and_never_repeat_the_level_before()
    {
        var levels = Directory.EnumerateFiles(Path.Combine(Install.PackagedFolder, "platforms", "android", "diffs"), "LevelSettings_*.json")
            .SelectMany(path => Json.Parse<LevelSettings>(File.ReadAllText(path))!.LevelsDiff)
            .OrderBy(record => record.lvl)
            .ToList();
        Assert.Equal(Enumerable.Range(1, AuthoredLevels), levels.Select(record => record.lvl));

        // Sizes come in from the smallest up; each appears for the first time with nothing else new.
        Assert.Equal([5, 8, 10, 12, 14], levels.Select(record => record.diff).Distinct());
        var packs = Directory.GetDirectories(Install.PackagedFolder, "packCollection*").Length;
        Assert.Equal(Enumerable.Range(0, packs), levels.Select(record => record.cardstype).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 6), levels.Select(record => record.movetype).Distinct().Order());
        Assert.Contains(levels, record => record.bombcardcnt > 0);

        for (var at = 1; at < levels.Count; at++)
        {
            var (before, record) = (levels[..at], levels[at]);
            var news = new[]
            {
                before.All(earlier => earlier.diff != record.diff),
                before.All(earlier => earlier.movetype != record.movetype),
                record.bombcardcnt > 0 && before.All(earlier => earlier.bombcardcnt == 0),
                record.tutortimer + record.tutorhint + record.tutorshuffle + record.tutorimages > 0,
            };
            Assert.True(news.Count(isNew => isNew) <= 1, $"Level {record.lvl} brings in more than one new thing");
            Assert.True(Alike(levels[at - 1]) != Alike(record), $"Level {record.lvl} is level {record.lvl - 1} again");
        }

        static (int, int, int, int) Alike(LevelDiff record) => (record.diff, record.movetype, record.cardstype, record.bombcardcnt);
    }

    [Fact]
    public void Every_picture_draws_something() => install.RunEngine(_ => Assert.All(Packaged("*.svg"), name =>
    {
        using var picture = Resources.LoadSprite(name).ToBitmap(new SKImageInfo(24, 24));
        Assert.True(picture.Pixels.Any(pixel => pixel.Alpha > 0), $"{name} is blank");
    }));

    [Fact]
    public void Every_sound_loads_and_is_neither_silent_nor_clipped() => install.RunEngine(_ => Assert.All(Packaged("*.wav"), name =>
        Assert.InRange(Samples(name).Max(sample => Math.Abs((int)sample)), 1, short.MaxValue - 1)));

    // Twice the amplitude is 6 dB: an effect is heard over the music.
    [Fact]
    public void The_music_stays_well_under_every_effect() => install.RunEngine(_ =>
    {
        const string Music = "audio/music";
        var music = Loudness(Music);
        Assert.All(Packaged("*.wav").Where(name => name != Music), effect =>
            Assert.True(Loudness(effect) >= 2 * music, $"{effect} is hardly louder than the music"));

        static double Loudness(string name) => Math.Sqrt(Samples(name).Average(sample => (double)sample * sample));
    });

    // Across the seam the wave must bend no more sharply than it does around it.
    [Fact]
    public void The_music_loops_without_a_click() => install.RunEngine(_ =>
    {
        const int Around = 200;
        var music = Samples("audio/music");
        short[] seam = [.. music[^Around..], .. music[..Around]];
        int Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);

        var usual = Enumerable.Range(1, seam.Length - 2).Except([Around - 1, Around]).Max(Bend);
        Assert.InRange(Math.Max(Bend(Around - 1), Bend(Around)), 0, 2 * usual);
    });

    private static short[] Samples(string name) => Assert.IsType<AudioClip>(Resources.LoadClip(name)).Samples.ToArray();

    private static List<string> Packaged(string pattern)
    {
        var names = Directory.EnumerateFiles(Install.PackagedFolder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Install.PackagedFolder, path), null))
            .ToList();
        Assert.NotEmpty(names);
        return names;
    }
}
