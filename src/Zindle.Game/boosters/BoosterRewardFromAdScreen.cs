/*
 * Fills the offer popup with the reward for one ad and, in the three AdsLimited modes, with a
 * daily allowance for each booster. Fill reads what is left today into mSavedCounter, which feeds
 * both the caption and MayWatch, so at 0 the watch button stays shut and half transparent.
 * OnWatched then takes one from the allowance, which is kept in Preferences.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.modules.hintforinapp.HintForInAppOrAdsLogicTypes;

namespace corvenna.ui;

/// <summary>Offers boosters for an ad; in some offer modes only so many times a day.</summary>
public sealed class BoosterRewardFromAdScreen() : BoosterOfferScreen("key_boostersrewardadscreen_title", RibbonColor.Teal, null)
{
    private const string SAVEDATA_LIMITED_REWARDS_HINTS_COUNT = "savedata_limited_rewards_hints_count";
    private const string SAVEDATA_LIMITED_REWARDS_HINTS_LAST_DT = "savedata_limited_rewards_hints_last_dt";
    private const string SAVEDATA_LIMITED_REWARDS_SHUFFLE_COUNT = "savedata_limited_rewards_shuffle_count";
    private const string SAVEDATA_LIMITED_REWARDS_SHUFFLE_LAST_DT = "savedata_limited_rewards_shuffle_last_dt";
    private const string SAVEDATA_LIMITED_REWARDS_IMAGES_COUNT = "savedata_limited_rewards_images_count";
    private const string SAVEDATA_LIMITED_REWARDS_IMAGES_LAST_DT = "savedata_limited_rewards_images_last_dt";

    /// <summary>
    /// What the last Fill found. It is loaded only in limited modes, and MayWatch ignores it in the
    /// others.
    /// </summary>
    private int mSavedCounter;

    protected override int Amount => GlobalGameData.GetBoosterRewardForAd(mBoosterType);
    protected override float LockedAlpha => 0.5f;
    protected override BoosterIngamePopupTypes OfferType => BoosterIngamePopupTypes.ADS;
    protected override bool MayWatch => !IsLimited || mSavedCounter > 0;

    protected override PopupShowTypes PopupType => mBoosterType switch
    {
        BoosterTypes.Shuffle => PopupShowTypes.shuffle_ads,
        BoosterTypes.ImageSet => PopupShowTypes.reskin_ads,
        _ => PopupShowTypes.hint_ads,
    };

    private static bool IsLimited =>
        GlobalGameData.HintForInAppOrAdsLogic is HintForInApp_AdsLimited or AdsLimited_HintForInApp or AdsLimited_AdsX3;

    /// <summary>
    /// Holds no state of its own, only keys and a limit, so it can be built anew at each use and
    /// picks up the current limit.
    /// </summary>
    private DailyAllowance Allowance => mBoosterType switch
    {
        BoosterTypes.Shuffle => new(SAVEDATA_LIMITED_REWARDS_SHUFFLE_COUNT, SAVEDATA_LIMITED_REWARDS_SHUFFLE_LAST_DT,
            GlobalGameData.LimitedBoostersForAdsDaily_BoosterShuffle),
        BoosterTypes.ImageSet => new(SAVEDATA_LIMITED_REWARDS_IMAGES_COUNT, SAVEDATA_LIMITED_REWARDS_IMAGES_LAST_DT,
            GlobalGameData.LimitedBoostersForAdsDaily_BoosterImageSet),
        _ => new(SAVEDATA_LIMITED_REWARDS_HINTS_COUNT, SAVEDATA_LIMITED_REWARDS_HINTS_LAST_DT,
            GlobalGameData.LimitedBoostersForAdsDaily_BoosterHint),
    };

    protected override void Fill()
    {
        m_DescrText.Text = LocalizationManager.Format("key_boostersrewardadscreen_descr", BoosterName(mBoosterType));
        // Has to come before the caption, which prints the counter, and before the buttons open,
        // when MayWatch tests it.
        if (IsLimited)
            mSavedCounter = Allowance.LeftToday();
        watchBtn.Caption.Text = IsLimited
            ? LocalizationManager.Format("key_boostersrewardadscreen_adbtn_limited", mSavedCounter, Allowance.Limit)
            : LocalizationManager.GetLoca("key_boostersrewardadscreen_adbtn");
    }

    protected override void OnWatched() => Allowance.UseOne();

    /// <summary>
    /// Stores how many ads are left, not how many were used, together with the day of the last one.
    /// With a limit of 3, the first ad of a day stores 2 and the second stores 1; on the next day
    /// the date no longer matches and 3 are left again.
    /// </summary>
    private sealed record DailyAllowance(string CountKey, string LastWatchKey, int Limit)
    {
        public int LeftToday()
        {
            // Without a saved date the left side is null, which equals no date, so a first use
            // also gets the full limit.
            if (Preferences.GetDate(LastWatchKey)?.Date == Clock.Now.Date)
                return Preferences.GetCount(CountKey, Limit);
            Preferences.Delete(CountKey);
            Preferences.Delete(LastWatchKey);
            Preferences.Save();
            return Limit;
        }

        public void UseOne()
        {
            // LeftToday must run before the new date is written. With today's date already saved,
            // a count left from another day would pass for today's. The floor keeps a spent
            // allowance at 0.
            Preferences.SetInt(CountKey, Math.Max(0, LeftToday() - 1));
            Preferences.SetDate(LastWatchKey, Clock.Now);
            Preferences.Save();
        }
    }
}
