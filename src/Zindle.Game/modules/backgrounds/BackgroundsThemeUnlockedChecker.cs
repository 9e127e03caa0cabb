namespace corvenna.modules.backgrounds;

// Placeholder
public static class BackgroundsThemeUnlockedChecker
{
    public static void CheckThemeUnlocked(Action complete) => complete();
}
