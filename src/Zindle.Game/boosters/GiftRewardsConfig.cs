/*
 * Loads the gift odds from packaged JSON and draws from one of two separate sets, for free boxes
 * and for ad boxes. LoadConfig may return null.
 */
namespace corvenna;

/// <summary>The odds of the gift boxes.</summary>
public sealed class GiftRewardsConfig
{
    public GiftRewardsWeights FreeGiftReward = new();
    public GiftRewardsWeights AdsGiftReward = new();

    public static GiftRewardsConfig? LoadConfig() =>
        PackagedJson.Load<GiftRewardsConfig>("rewards/gifts_rewards", nameof(GiftRewardsConfig));

    public GlobalGameData.RewardTypes GetRewardForFreeGift() => FreeGiftReward.GetReward();

    public GlobalGameData.RewardTypes GetRewardForAdsGift() => AdsGiftReward.GetReward();
}
