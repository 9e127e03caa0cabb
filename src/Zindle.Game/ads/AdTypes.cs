/*
 * Kinds of ad; the level and interval checks apply to interstitials alone.
 */
namespace corvenna.ads;

public enum AdTypes { Rewarded, Interstitial, Banner }
