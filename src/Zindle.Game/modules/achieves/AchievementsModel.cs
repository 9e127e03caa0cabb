namespace corvenna.modules.achieves;

public sealed class AchievementsModel
{
    /// <summary>In the configuration's order; empty when that cannot be read.</summary>
    public List<AchievementsData> Achieves { get; } = [];

    public void Init(Dictionary<AchieveTypes, int> progressDict)
    {
        Achieves.Clear();
        var rows = AchievesConfig.GetConfig()?.Achievements ?? [];
        foreach (var row in rows.Where(row => Enum.IsDefined(row.Type)).DistinctBy(row => row.Type))
        {
            var data = new AchievementsData(row);
            data.InitCompletedCount(progressDict.GetValueOrDefault(row.Type));
            Achieves.Add(data);
        }
    }

    /// <summary>Null for a kind that the configuration leaves out.</summary>
    public AchievementsData? Find(AchieveTypes kind) => Achieves.Find(data => data.AchieveType == kind);
}
