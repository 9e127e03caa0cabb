/*
 * Draws one of five gift rewards, passing each weight field with the reward it belongs to.
 */
using static corvenna.GlobalGameData.RewardTypes;

namespace corvenna;

public sealed class GiftRewardsWeights
{
    public int HintX1, HintX2, HintX3, ShuffleX1, ImageSetX1;

    public GlobalGameData.RewardTypes GetReward() =>
        WeightedDraw.Pick([(Hint_1, HintX1), (Hint_2, HintX2), (Hint_3, HintX3), (Shuffle_1, ShuffleX1), (Images_1, ImageSetX1)], Hint_1);
}
