namespace corvenna.ui;

public sealed partial class FinishScreenRewardAnimV2
{
    // The two buttons stand side by side; one that is alone stands in the middle.
    private const float ButtonOffset = 255;

    private readonly RewardView rewardView;
    private readonly KitButton DoubleRewardBtn;

    public FinishScreenRewardAnimV2()
    {
        rewardView = BuildReward("Reward", 260).At(0, AboveChestY);
        DoubleRewardBtn = Content.AdButton("Double", "key_reward_double_btn", 480).At(0, ButtonsY).SpinningOverIcon();
    }
}
