/*
 * Selects the art, ad placement, texts and daily allowance of a booster.
 */
namespace corvenna;

public enum BoosterTypes { Hint, Shuffle, ImageSet }
