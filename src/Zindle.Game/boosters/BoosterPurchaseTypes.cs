/*
 * Tells a purchase callback whether an ad earned the boosters or nothing was earned.
 */
namespace corvenna;

public enum BoosterPurchaseTypes { None = 0, Ads = 2 }
