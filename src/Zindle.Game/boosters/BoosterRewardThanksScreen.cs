namespace corvenna;

// Placeholder
public sealed class BoosterRewardThanksScreen : BaseScreen
{
    public void Show(BoosterTypes boosterType, int rewardCnt, Action hideComplete) { }
}
