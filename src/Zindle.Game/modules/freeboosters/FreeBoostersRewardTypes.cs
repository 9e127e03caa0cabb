/*
 * Lists the ad rewards; the controller draws from every value here.
 */
namespace corvenna;

public enum FreeBoostersRewardTypes { Hint1, Hint2, Hint3, Shuffle, ImageSet }
