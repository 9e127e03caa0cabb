/*
 * Reads the achievement rows from packaged JSON on the first request and keeps them in a static
 * field. A failed read leaves that field null, so the next call tries again.
 */
namespace corvenna.modules.achieves;

/// <summary>The achievements and the steps of their stages.</summary>
public sealed class AchievesConfig
{
    private const string ResourceName = "achieves/achievesconfig";

    private static AchievesConfig? sCurConfig;

    public List<Achieve> Achievements = [];

    /// <summary>Null when the text cannot be read.</summary>
    public static AchievesConfig? GetConfig() => sCurConfig ??= TryLoadConfig();

    private static AchievesConfig? TryLoadConfig() => PackagedJson.Load<AchievesConfig>(ResourceName, nameof(AchievesConfig));

    public sealed class Achieve
    {
        public int AchieveTypeEnum;
        public string LocaDescrKey = "";
        public int StagesCount;
        /// <summary>
        /// Each is a stage's own amount, not a running total: with 5 and 10 the second stage is
        /// full at 15. AchievementsData skips a stage of zero or less.
        /// </summary>
        public int StageCount1, StageCount2, StageCount3, StageCount4, StageCount5;

        /// <summary>
        /// The cast accepts any number; AchievementsModel.Init drops rows whose value is not
        /// defined.
        /// </summary>
        public AchieveTypes Type => (AchieveTypes)AchieveTypeEnum;
    }
}
