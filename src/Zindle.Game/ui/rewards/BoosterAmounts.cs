/*
 * Adds up a list of rewards per booster: a booster listed twice is summed, a missing one gives 0,
 * and Total covers these three kinds alone.
 */
namespace corvenna.ui;

/// <summary>A reward split by booster, as analytics reports it.</summary>
public readonly record struct BoosterAmounts(int Hints, int Shuffles, int ImageSets)
{
    public int Total => Hints + Shuffles + ImageSets;

    public static BoosterAmounts Of(params (BoosterTypes Booster, int Amount)[] rewards)
    {
        int Sum(BoosterTypes booster) => rewards.Where(reward => reward.Booster == booster).Sum(reward => reward.Amount);
        return new BoosterAmounts(Sum(BoosterTypes.Hint), Sum(BoosterTypes.Shuffle), Sum(BoosterTypes.ImageSet));
    }
}
