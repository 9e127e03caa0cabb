/*
 * Runs a booster offer from request to report as one coroutine, whose steps come from the Flow of
 * the current mode: at most one first ad, direct or in a popup, and then perhaps a second that
 * triples the reward. PurchaseBooster starts it outright, AutoShow only when its conditions hold.
 * The boosters are not added to the stock here; the callback receives their number. Until then
 * UnpaidOffer keeps a note of what was watched for, and mOfferIsOpen keeps popups of different
 * requests apart.
 */
using corvenna.modules.hintforinapp;
using corvenna.services;
using static corvenna.modules.hintforinapp.HintForInAppOrAdsLogicTypes;

namespace corvenna;

/// <summary>Offers boosters for ads, in the way that the game parameters choose.</summary>
public sealed class BoostersPurchaseManager : Component, IBoostersPurchaseManager
{
    /// <summary>A second ad makes the reward this many times as large.</summary>
    public const int TripleFactor = 3;

    /// <summary>
    /// RunOffer looks the mode up without a fallback, so a new mode needs an entry here or its
    /// offers throw.
    /// </summary>
    private static readonly Dictionary<HintForInAppOrAdsLogicTypes, Flow> Flows = new()
    {
        [Standard] = new(FirstAd.Direct, Triples: false),
        [HintForInApp] = new(FirstAd.None, Triples: false),
        [HintForInApp_Ads_AdsX3] = new(FirstAd.Popup, Triples: true),
        [HintForInApp_AdsLimited] = new(FirstAd.Popup, Triples: false),
        [Standard_AdsX3] = new(FirstAd.Direct, Triples: true),
        [AdsLimited_HintForInApp] = new(FirstAd.Popup, Triples: false),
        [AdsLimited_AdsX3] = new(FirstAd.Popup, Triples: true),
        [HintForInApp_Ads] = new(FirstAd.Popup, Triples: false),
    };

    private static readonly Dictionary<BoosterTypes, PlacementId> mBoostersTypePlacementIdsDict = new()
    {
        [BoosterTypes.Hint] = PlacementId.Hint,
        [BoosterTypes.Shuffle] = PlacementId.Shuffle,
        [BoosterTypes.ImageSet] = PlacementId.Reskin,
    };

    /// <summary>
    /// Boosters earned by an ad since the level began, in modes other than Standard. It holds back
    /// only AutoShow; PurchaseBooster does not look at it.
    /// </summary>
    private readonly HashSet<BoosterTypes> mRewardedInThisLevel = [];
    private bool mOfferIsOpen;
    /// <summary>
    /// The pause state from before the offer, meaningful only while mOfferIsOpen is true.
    /// </summary>
    private bool mWasPause;

    private enum FirstAd { None, Direct, Popup }

    public IRewardAdsWatchManager? mRewardAdsWatchManager { get; set; }

    public void SetupDI(IRewardAdsWatchManager rewardAdsWatchManager) => mRewardAdsWatchManager = rewardAdsWatchManager;

    public void PurchaseBooster(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback)
    {
        var mode = GlobalGameData.HintForInAppOrAdsLogic;
        if (GlobalGameData.cfg.GetHintForInAppOrAdsLogic() is var configured && configured != (int)mode)
            Log.Warning($"[BoostersPurchaseManager::PurchaseBooster] There is no offer mode {configured}; using {mode}");
        StartRoutine(RunOffer(mode, adPreloader, boosterType, purchasedCallback));
    }

    public void AutoShow(IAdPreloader adPreloader, BoosterTypes boosterType, Action<int, BoosterPurchaseTypes>? purchasedCallback)
    {
        // The stock must be exactly 1: the offer comes up with the last booster, not at 0 and not
        // at 2. When it is not due, the caller still gets an answer, 0 and None.
        var due = GlobalGameData.HintForInAppOrAdsLogic != Standard
            && GlobalGameData.HintForInApp_Autoshow
            && GlobalGameData.level >= GlobalGameData.HintForInApp_Autoshow_StartOnLevel
            && GlobalGameData.GetBoosterCount(boosterType) == 1
            && !mRewardedInThisLevel.Contains(boosterType);
        if (due)
            PurchaseBooster(adPreloader, boosterType, purchasedCallback);
        else
            purchasedCallback?.Invoke(0, BoosterPurchaseTypes.None);
    }

    public void OnNewLevelStarted()
    {
        mRewardedInThisLevel.Clear();
        // An open offer reports its own reward at the end, so paying its note out here could grant
        // the same boosters twice.
        if (!mOfferIsOpen)
            UnpaidOffer.PayOut();
    }

    private IEnumerator RunOffer(
        HintForInAppOrAdsLogicTypes mode, IAdPreloader button, BoosterTypes booster, Action<int, BoosterPurchaseTypes>? report)
    {
        var flow = Flows[mode];
        var placement = mBoostersTypePlacementIdsDict[booster];
        var reward = GlobalGameData.GetBoosterRewardForAd(booster);
        var watched = false;

        if (flow.FirstAd == FirstAd.Direct)
        {
            var direct = Wait.For<bool>(done => TryWatchRewardAd.TryWatch(false, button, mRewardAdsWatchManager, placement, done));
            yield return direct;
            watched = direct.Result;
            // An offer popup makes this note itself; a direct ad has no popup to do it.
            if (watched)
                UnpaidOffer.Note(booster, reward);
        }

        // There is one of each popup and one pause flag, so overlapping requests take turns from here on.
        yield return Wait.Until(() => !mOfferIsOpen);
        // Read only after the wait. Earlier, it could catch the pause set by another offer, and
        // the game would then stay paused when this one ends.
        mWasPause = GlobalGameData.Pause;
        GlobalGameData.Pause = mOfferIsOpen = true;

        if (flow.FirstAd == FirstAd.Popup)
        {
            var first = Offer(UIManager.ShowBoosterRewardForAdScreen);
            yield return first;
            watched = first.Result;
        }
        if (watched && mode != Standard)
            mRewardedInThisLevel.Add(booster);
        if (watched && flow.Triples)
        {
            var second = Offer(UIManager.ShowBoosterRewardForAdX3Screen);
            yield return second;
            // Declining the second ad keeps the first reward: with 2 boosters for an ad, one ad
            // gives 2 and both give 6.
            if (second.Result)
            {
                reward *= TripleFactor;
                yield return Wait.For(done => UIManager.ShowBoosterRewardThanksScreen(booster, reward, done));
            }
        }

        // Cleared before the report, so the same reward is not left to be paid from the note as
        // well.
        if (watched)
            UnpaidOffer.Forget(booster);
        // A watched ad with a reward of 0 is reported as None in Standard, but as Ads with 0
        // boosters in the other modes.
        var earned = watched && (reward > 0 || mode != Standard);
        OnComplete(earned ? reward : 0, earned ? BoosterPurchaseTypes.Ads : BoosterPurchaseTypes.None, report);

        // Turns a popup's callback into something the coroutine can wait for: Success becomes
        // true, Close false.
        Answer<bool> Offer(Action<BoosterTypes, PlacementId, Action<BoosterRewardFromAdScreenActionTypes>> show) =>
            Wait.For<bool>(done => show(booster, placement, action => done(action == BoosterRewardFromAdScreenActionTypes.Success)));
    }

    /// <summary>
    /// Restores the pause and frees the popups before the callback, which can then request a new
    /// offer or set the pause without being overruled.
    /// </summary>
    private void OnComplete(int cnt, BoosterPurchaseTypes purchtype, Action<int, BoosterPurchaseTypes>? report)
    {
        (GlobalGameData.Pause, mOfferIsOpen) = (mWasPause, false);
        report?.Invoke(cnt, purchtype);
    }

    /// <summary>
    /// Triples counts only after a watched first ad, so it has no effect together with
    /// FirstAd.None.
    /// </summary>
    private sealed record Flow(FirstAd FirstAd, bool Triples);
}
