/*
 * Tells the caller of an offer popup whether the ad was watched or the popup closed.
 */
namespace corvenna.ui;

public enum BoosterRewardFromAdScreenActionTypes { Success, Close }
