namespace corvenna;

/// <summary>A chunk of authored levels, and the way from a level's number to its packaged or generated record.</summary>
public sealed class LevelSettings
{
    public const int ChunkSize = 50;
    private const string Folder = "platforms/android/diffs";

    private static LevelSettings? settings;
    private static int curMinLevel, curMaxLevel;
    private static BaseLevelSettings? s_BaseSettings;

    public List<LevelDiff> LevelsDiff = [];

    /// <summary>An authored level's record is the cached chunk's own object: a change to it lasts while the chunk does.</summary>
    public static LevelDiff GetLevel(int num)
    {
        if (num > GlobalGameData.MaxLevel)
            return Generate(num);
        if (num <= 0)
            return new LevelDiff { diff = LevelDiff.SmallestDiff, cardstype = GlobalGameData.TutorLevelAssetType };
        if (num < curMinLevel || num > curMaxLevel)
            loadSettings(num);
        if (settings?.Find(num) is { } authored)
            return authored;
        Log.Error($"[LevelSettings::GetLevel] No record of level {num}; it is generated instead");
        return Generate(num);
    }

    /// <summary>The bounds of the level's chunk; 0 and 0 for a level that has none.</summary>
    public static void GetMinMaxLevel(int levelNum, out int minLevel, out int maxLevel) =>
        (minLevel, maxLevel) = levelNum >= 1 && levelNum <= GlobalGameData.MaxLevel ? ChunkOf(levelNum) : (0, 0);

    public static T? CreateFromJSON<T>(string jsonString) where T : class => PackagedJson.Parse<T>(jsonString, nameof(LevelSettings));

    public static BaseLevelSettings LoadBaseSettings() =>
        s_BaseSettings = CreateFromJSON<BaseLevelSettings>(PackagedJson.Text($"{Folder}/BaseLevelSettings")) ?? new BaseLevelSettings();

    /// <summary>The packaged records of the levels from 1 to <paramref name="lastLevel"/>.</summary>
    public static IEnumerable<LevelDiff> PackagedLevels(int lastLevel)
    {
        for (var first = 1; first <= lastLevel; first += ChunkSize)
        {
            var chunk = CreateFromJSON<LevelSettings>(PackagedJson.Text($"{Folder}/LevelSettings_{first}_{first + ChunkSize - 1}"));
            foreach (var level in chunk?.LevelsDiff ?? [])
            {
                if (level.lvl <= lastLevel)
                    yield return level;
            }
        }
    }

    public LevelDiff? Find(int level) => LevelsDiff.Find(record => record.lvl == level);

    private static void loadSettings(int levelNum)
    {
        (curMinLevel, curMaxLevel) = ChunkOf(levelNum);
        settings = CreateFromJSON<LevelSettings>(PackagedJson.Text($"{Folder}/LevelSettings_{curMinLevel}_{curMaxLevel}"));
    }

    private static (int First, int Last) ChunkOf(int level)
    {
        var before = (level - 1) / ChunkSize * ChunkSize;
        return (before + 1, before + ChunkSize);
    }

    private static LevelDiff Generate(int level)
    {
        var weights = s_BaseSettings ?? LoadBaseSettings();
        return new LevelDiff
        {
            lvl = level,
            diff = weights.CalculateBaseDiff(),
            cardstype = Dice.Range(0, GlobalGameData.MaxCardsType + 1),
            movetype = weights.CalculateBaseMoveType(),
            bombcardcnt = weights.CalculateBombsCount(),
        };
    }
}
