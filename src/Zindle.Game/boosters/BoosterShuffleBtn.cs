/*
 * Ties the base button to the Shuffle booster and adds nothing else.
 */
namespace corvenna;

public sealed class BoosterShuffleBtn() : BoosterBaseBtn(BoosterTypes.Shuffle);
