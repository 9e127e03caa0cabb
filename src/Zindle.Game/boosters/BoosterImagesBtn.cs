/*
 * Ties the base button to the ImageSet booster and adds nothing else.
 */
namespace corvenna;

public sealed class BoosterImagesBtn() : BoosterBaseBtn(BoosterTypes.ImageSet);
