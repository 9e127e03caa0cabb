using System.Reflection;

namespace corvenna.modules.geoconfigs;

/// <summary>What keeps downloaded data from being played, in words for the log; null when nothing does.</summary>
internal static class Playability
{
    // The widest values that a playable game needs; a server that sends more has made a mistake or means harm.
    public const int LastAuthoredLevel = 1_000;
    public const int LongestBombTime = 999;
    // The board sizes that a level can name; the countdown is computed from it, and outgrows an int far beyond.
    private const int LargestDiff = 14;
    private const int LongestLevelTime = 3_600;
    private const int LargestChest = 100_000;
    private const int MostBombs = 99;
    private const int LongestVibration = 1_000;
    private const int LongestGiftWait = 7 * 24 * 3600;
    private const float LongestWait = 10;
    private const float MostSecondsPerTile = 60;

    // A named record stands for every number in it. A number's cohort variants are held to the same range unless unset.
    private static readonly (string Field, double Least, double Most)[] ConfigRanges =
    [
        (nameof(GameConfig.MaxLvl), 0, LastAuthoredLevel),
        // 0 leaves a bomb's time to its level; whether that is playable depends on the levels, below.
        (nameof(GameConfig.BombTimer), 0, LongestBombTime),
        (nameof(GameConfig.ProgressPointsForChestReward), 1, LargestChest),
        (nameof(GameConfig.ProgressPointsForChestReward_MAX), 0, LargestChest),
        (nameof(GameConfig.ProgressPointsForChestReward_STEP), 0, LargestChest),
        (nameof(GameConfig.DailyRewards_NextRewardDateSecs), 0, LongestGiftWait),
        (nameof(GameConfig.TimerLogicV2_Diff8_Multiplier), 0, MostSecondsPerTile),
        (nameof(GameConfig.TimerLogicV2_Diff10_Multiplier), 0, MostSecondsPerTile),
        (nameof(GameConfig.TimerLogicV2_Diff12_Multiplier), 0, MostSecondsPerTile),
        (nameof(GameConfig.TimerLogicV2_Diff14_Multiplier), 0, MostSecondsPerTile),
        (nameof(GameConfig.ShowPreloaderBeforeInterstitial_DurationSecs), 0, LongestWait),
        (nameof(GameConfig.FinishScreen_MultiplierAnimLogicV2_DurationSec), 0, LongestWait),
        (nameof(GameConfig.VibroSetts), 0, LongestVibration),
        (nameof(GameConfig.ParamsOnStart), 0, GlobalGameData.LargestReward),
        (nameof(GameConfig.ChestRewardsCounts), 0, GlobalGameData.LargestReward),
        (nameof(GameConfig.BoostersRewardForAd), 0, GlobalGameData.LargestReward),
        (nameof(GameConfig.FreeBoostersRewardForAd), 0, GlobalGameData.LargestReward),
    ];

    private static readonly (string Field, double Least, double Most)[] LevelRanges =
    [
        (nameof(LevelDiff.diff), LevelDiff.SmallestDiff, LargestDiff),
        (nameof(LevelDiff.timer), LevelDiff.ComputedTimer, LongestLevelTime),
        (nameof(LevelDiff.bombtimer), 0, LongestBombTime),
        (nameof(LevelDiff.bombcardcnt), 0, MostBombs),
    ];

    /// <summary>
    /// The parameters with the levels that come with them, which stand before the packaged ones; with null for levels
    /// that are still to come, whether a level's bombs have a time is left to the check that has them.
    /// </summary>
    public static string? FaultOf(GameConfig config, IEnumerable<LevelDiff>? ownLevels) =>
        OutOfRange(config, ConfigRanges)
        ?? (config.BombTimer > 0 ? null : BombWithoutTime(config.MaxLvl, ownLevels))
        ?? FirstFault(config.FreeBoostersRewardForChest.sets.SelectMany(set => new[] { set.booster1, set.booster2 })
            .Select(booster => Outside("a chest's free boosters", booster.amount, 0, GlobalGameData.LargestReward)))
        ?? MissingPack(config.MaxCardsType) ?? MissingPack(config.TutorLevelAssetType);

    // The tutorial's bomb has a fixed place, which the smallest board does not reach.
    public static string? FaultOf(LevelDiff level) =>
        level.GetTutorBomb() && level.GetDiff() == LevelDiff.SmallestDiff ? "a bomb tutorial on too small a board"
        : level.GetTutorBomb() && level.GetBombCardCnt() <= 0 ? "a bomb tutorial without a bomb"
        : OutOfRange(level, LevelRanges) ?? MissingPack(level.GetCardsType());

    // A level whose bombs have no time of their own takes the parameters' time; a generated level always does.
    private static string? BombWithoutTime(int lastAuthored, IEnumerable<LevelDiff>? ownLevels)
    {
        if (LevelSettings.LoadBaseSettings().MayHaveBombs)
            return "a bomb time of 0, which the generated levels' bombs would take";
        if (ownLevels is null)
            return null;
        var own = ownLevels.GroupBy(level => level.lvl).ToDictionary(same => same.Key, same => same.Any(level => level.NeedsBombTime));
        var authored = LevelSettings.PackagedLevels(lastAuthored).Where(level => !own.ContainsKey(level.lvl)).Select(level => level.NeedsBombTime);
        return own.Values.Concat(authored).Any(needs => needs) ? "a bomb time of 0, which a level's bombs would take" : null;
    }

    private static string? OutOfRange(object record, (string Field, double Least, double Most)[] ranges) => FirstFault(ranges
        .SelectMany(range => NumbersOf(record, range.Field).Select(number => Outside(number.Name, number.Value, range.Least, range.Most))));

    public static string? FirstFault(IEnumerable<string?> faults) => faults.FirstOrDefault(fault => fault is not null);

    private static string? Outside(string name, double value, double least, double most) =>
        value >= least && value <= most ? null : $"{name} {value}, where {least} to {most} is playable";

    private static IEnumerable<(string Name, double Value)> NumbersOf(object record, string name)
    {
        var field = record.GetType().GetField(name)!;
        if (field.GetValue(record) is { } nested && !field.FieldType.IsPrimitive)
            return NumbersOf(nested).Select(number => ($"{name}.{number.Name}", number.Value));
        return NumbersOf(record).Where(number => number.Name == name || IsVariant(number.Name) && number.Name[..^2] == name);
    }

    private static IEnumerable<(string Name, double Value)> NumbersOf(object record) =>
        from field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        let value = field.GetValue(record)
        where value is int or float && !(IsVariant(field.Name) && value is Cohorts.NotSet)
        select (field.Name, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));

    private static bool IsVariant(string name) => name.EndsWith("_B", StringComparison.Ordinal) || name.EndsWith("_C", StringComparison.Ordinal);

    private static string? MissingPack(int pack) =>
        Resources.LoadSprites($"packCollection{pack}").Count == 0 ? $"the picture pack {pack}, which does not exist" : null;
}
