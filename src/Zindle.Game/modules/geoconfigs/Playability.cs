namespace corvenna.modules.geoconfigs;

/// <summary>What keeps downloaded data from being played, in words for the log; null when nothing does.</summary>
internal static class Playability
{
    public static string? FaultOf(GameConfig config) =>
        config.BombTimer <= 0 ? "no time on the bombs"
        : config.ProgressPointsForChestReward <= 0 ? "no size for the chest"
        : MissingPack(config.MaxCardsType) ?? MissingPack(config.TutorLevelAssetType);

    // The tutorial's bomb has a fixed place, which the smallest board does not reach.
    public static string? FaultOf(LevelDiff level) =>
        level.GetTutorBomb() && level.GetDiff() == LevelDiff.SmallestDiff ? "a bomb tutorial on too small a board"
        : level.GetTutorBomb() && level.GetBombCardCnt() <= 0 ? "a bomb tutorial without a bomb"
        : level.GetBombTimer() < 0 ? "no time on the bombs"
        : MissingPack(level.GetCardsType());

    private static string? MissingPack(int pack) =>
        Resources.LoadSprites($"packCollection{pack}").Count == 0 ? $"the picture pack {pack}, which does not exist" : null;
}
