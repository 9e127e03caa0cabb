using System.Globalization;

namespace corvenna.modules.achieves;

/// <summary>What a row shows: the completed stages, and the value and count of the stage in progress.</summary>
public readonly record struct AchieveProgress(int Stages, int Value, int Count)
{
    public static int PercentOf(int value, int count) => count > 0 ? (int)MathF.Round((float)value / count * 100) : 0;

    public static AchieveProgress Of(AchievementsData data) => new(data.CompletedStages, data.CurrentStageVal, data.CurrentStageValMax);

    /// <summary>The row as it stood when the panel was last closed; untouched for one that was never seen.</summary>
    public static AchieveProgress LastSeen(AchievementsData data) =>
        Preferences.GetString(KeyOf(data)).Split('_').Select(Number).ToArray() is [{ } stages, { } value, { } count]
            ? new(stages, value, count)
            : new(0, 0, data.StageCount(1));

    public static void StoreAsSeen(AchievementsData data)
    {
        var (stages, value, count) = Of(data);
        Preferences.SetString(KeyOf(data), FormattableString.Invariant($"{stages}_{value}_{count}"));
    }

    private static string KeyOf(AchievementsData data) =>
        string.Format(CultureInfo.InvariantCulture, AchievesScreen.SAVEDATA_ACHIEVES_SCREEN, data.AchieveType);

    private static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
