namespace corvenna.ui;

public sealed partial class FinishScreenRewardAnimV2
{
    // The two buttons stand side by side; one that is alone stands in the middle.
    private static readonly Vector2 doubleRewardBtnStartPos = new(0, ButtonsY);
    private static readonly Vector2 doubleRewardBtnEndPos = new(-255, ButtonsY);
    private static readonly Vector2 getRewardBtnStartPos = new(255, ButtonsY);

    private readonly RewardView rewardView;
    private readonly KitButton DoubleRewardBtn;

    public FinishScreenRewardAnimV2()
    {
        rewardView = BuildReward("Reward", 260).At(0, AboveChestY);
        DoubleRewardBtn = Content.AdButton("Double", "key_reward_double_btn", 480).SpinningOverIcon();
    }
}
