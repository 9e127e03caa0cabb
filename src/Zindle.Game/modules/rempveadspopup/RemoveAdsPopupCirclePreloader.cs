/*
 * Gives the remove-ads popup's waiting circle a type of its own, adding nothing to
 * CirclePreloader.
 */
namespace corvenna.modules.rempveadspopup;

public sealed class RemoveAdsPopupCirclePreloader : CirclePreloader;
