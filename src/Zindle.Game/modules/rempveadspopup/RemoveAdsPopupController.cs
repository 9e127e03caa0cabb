namespace corvenna.modules.rempveadspopup;

// Placeholder
public sealed class RemoveAdsPopupController : Component
{
    public static event Action? OnTimerStartedEvent { add { } remove { } }
    public static bool IsInTimerNow() => false;
    public static void CheckAutoShow(Action? complete) => complete?.Invoke();
    public static void OnNoAdClick() { }
}
