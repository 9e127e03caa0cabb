namespace corvenna.modules.crosspromo;

// Placeholder
public static class CrossPromoPopupController
{
    public static void ShowPopupGameNextLevel(PlacementId placement, Action<bool> complete) => complete(false);
}
