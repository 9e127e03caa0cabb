namespace corvenna.ui;

// Placeholder
public sealed class BoosterRewardFromAdScreenX3 : BaseScreen
{
    public void Show(BoosterTypes boosterType, PlacementId placement, Action<BoosterRewardFromAdScreenActionTypes> onActionCallback) { }
}
