namespace corvenna;

// Placeholder
public sealed class GDPRManager : Component
{
    public static void ShowGDPR(Action? onHide) => onHide?.Invoke();
}
