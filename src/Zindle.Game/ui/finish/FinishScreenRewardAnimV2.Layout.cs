namespace corvenna.ui;

public sealed partial class FinishScreenRewardAnimV2
{
    private const float ButtonsApart = 255;

    // The two buttons stand side by side, the ad's first in reading order; one that is alone stands in the middle.
    private static readonly Vector2 doubleRewardBtnStartPos = new(0, ButtonsY);
    private static Vector2 doubleRewardBtnEndPos => new(Kit.InReadingOrder(-ButtonsApart), ButtonsY);
    private static Vector2 getRewardBtnStartPos => new(Kit.InReadingOrder(ButtonsApart), ButtonsY);

    private readonly RewardView rewardView;
    private readonly KitButton DoubleRewardBtn;

    public FinishScreenRewardAnimV2()
    {
        rewardView = BuildReward("Reward", 260).At(0, AboveChestY);
        DoubleRewardBtn = Content.AdButton("Double", "key_reward_double_btn", 480).SpinningOverIcon();
    }
}
