/*
 * Tells whether a gift box is free, costs an ad, is open or is spent.
 */
namespace corvenna;

public enum GiftsScreenBtnStates { ClosedDefault, ClosedAds, Opened, Disabled }
