namespace corvenna;

// Placeholder
public sealed class InternetChecker : Component
{
    public static bool InternetAvailable => true;
    public static void ShowWarningPanel(string warningText) { }
    public static void RegisterButton(Button btn) { }
    public static void UnregisterButton(Button btn) { }
    public static void RegisterBoosterButton(BoosterBaseBtn btn) { }
    public static void UnregisterBoosterButton(BoosterBaseBtn btn) { }
}
