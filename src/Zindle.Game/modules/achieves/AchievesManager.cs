namespace corvenna.modules.achieves;

/// <summary>Counts what the player does toward the achievements, and remembers which completed stages they have seen.</summary>
public static partial class AchievesManager
{
    private const string ShowedKey = "savedata_showed_completed_achieves_v2";

    private static AchievementsModel? sAchievesModel;

    /// <summary>Raised after every change of a counter.</summary>
    public static event Action? OnUpdateEvent;

    public static event Action? OnCompletedAchievesShowedEvent;

    public static AchievementsModel AchievesModel => sAchievesModel ??= BuildModel();

    /// <summary>Switched on by the game parameters, and with a configuration that could be read.</summary>
    public static bool IsActive => GlobalGameData.AchievementsActive && AchievesModel.Achieves.Count > 0;

    /// <summary>Those with at least one completed stage; null while achievements are off.</summary>
    public static List<AchievementsData>? GetCompletedAchieves() =>
        IsActive ? AchievesModel.Achieves.FindAll(data => data.CurrentStage > 1 || data.IsComplete) : null;

    public static int GetCompletedStages() => IsActive ? AchievesModel.Achieves.Sum(data => data.CompletedStages) : 0;

    /// <summary>Null while achievements are off.</summary>
    public static List<SaveDataShowedCompletedAchieves.Achieve>? GetShowedCompletedAchieves() =>
        IsActive ? Json.Parse<SaveDataShowedCompletedAchieves>(Preferences.GetString(ShowedKey))?.AchievesList ?? [] : null;

    /// <summary>The kinds whose latest completed stage the player has not seen.</summary>
    public static List<AchieveTypes> getNotShowedCompletedAchieves() =>
        GetCompletedAchieves() is { } completed && GetShowedCompletedAchieves() is { } showed
            ? [.. completed.Where(data => !showed.Contains(Entry(data, data.CompletedStages))).Select(data => data.AchieveType)]
            : [];

    public static void SetShowedCompletedAchieves(List<AchieveTypes> achieves)
    {
        if (GetShowedCompletedAchieves() is not { } showed)
            return;
        var completed = achieves.Select(AchievesModel.Find).OfType<AchievementsData>()
            .SelectMany(data => Enumerable.Range(1, data.CompletedStages).Select(stage => Entry(data, stage)));
        Preferences.SetString(ShowedKey, Json.Write(new SaveDataShowedCompletedAchieves { AchievesList = [.. showed.Union(completed)] }));
        Preferences.Save();
        OnCompletedAchievesShowedEvent?.Invoke();
    }

    private static AchievementsModel BuildModel()
    {
        var model = new AchievementsModel();
        model.Init(Enum.GetValues<AchieveTypes>().ToDictionary(kind => kind, GetSaveData));
        return model;
    }

    private static SaveDataShowedCompletedAchieves.Achieve Entry(AchievementsData data, int stage) =>
        new() { AchieveType = (int)data.AchieveType, Stage = stage };

    public sealed class SaveDataShowedCompletedAchieves
    {
        public List<Achieve> AchievesList = [];

        public sealed record Achieve
        {
            public int AchieveType;
            public int Stage;
        }
    }
}
