namespace corvenna.modules.achieves;

// Placeholder
public static class AchievesManager
{
    public static void TriggerLevelFinish(bool withoutMistakes) { }
    public static void TriggerMistakes() { }
    public static void TriggerUseAllBoostersInOneLevel() { }
    public static void TriggerUseNHints(int usedHints) { }
    public static void TriggerUseNShuffles(int usedShuffles) { }
    public static void TriggerUseNReskin(int usedReskins) { }
    public static void TriggerDefuseBombs(int bombsCnt) { }
    public static void TriggerPuzzlePieces(int foundPieces) { }
    public static void TriggerCheckRetention() { }
    public static void TriggerGetX5Modifier() { }
    public static void TriggerGetNDailyRewards() { }
}
