namespace corvenna.ui;

// Placeholder
public sealed class BoosterRewardFromAdScreen : BaseScreen
{
    public void Show(BoosterTypes boosterType, PlacementId placement, Action<BoosterRewardFromAdScreenActionTypes> onActionCallback) { }
}
