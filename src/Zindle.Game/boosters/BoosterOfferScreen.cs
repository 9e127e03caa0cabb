/*
 * Takes a popup from Show through an ad or a close click to its hiding, and only then answers the
 * caller. Subclasses supply the amount, the texts and the analytics types, and can keep the watch
 * button shut through MayWatch. LockButtons shuts both buttons during each transition. An ad that
 * was not watched opens them again, so the offer stays up and the caller goes on waiting.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>A popup that offers boosters for one rewarded ad. It answers once, when it has closed.</summary>
public abstract partial class BoosterOfferScreen : BaseScreen
{
    private PlacementId mPlacement = PlacementId.Hint;
    private Action<BoosterRewardFromAdScreenActionTypes>? mOnActionCallback;

    public IRewardAdsWatchManager? mRewardAdsWatchManager { get; set; }

    protected BoosterTypes mBoosterType { get; private set; }

    protected abstract int Amount { get; }
    protected abstract BoosterIngamePopupTypes OfferType { get; }
    protected abstract PopupShowTypes PopupType { get; }
    /// <summary>
    /// Asked each time the buttons open, which is after Fill, so it may rest on values that Fill
    /// has loaded.
    /// </summary>
    protected virtual bool MayWatch => true;
    /// <summary>
    /// Opacity of the watch button while it cannot be pressed; 1 leaves its look unchanged.
    /// </summary>
    protected virtual float LockedAlpha => 1;

    public static string BoosterName(BoosterTypes booster) => LocalizationManager.GetLoca(booster switch
    {
        BoosterTypes.Hint => "key_hints",
        BoosterTypes.Shuffle => "key_shuffles",
        BoosterTypes.ImageSet => "key_imagesets",
        _ => "",
    });

    public void SetupDI(IRewardAdsWatchManager rewardAdsWatchManager) => mRewardAdsWatchManager = rewardAdsWatchManager;

    public void Show(BoosterTypes boosterType, PlacementId placement, Action<BoosterRewardFromAdScreenActionTypes> onActionCallback)
    {
        (mBoosterType, mPlacement, mOnActionCallback) = (boosterType, placement, onActionCallback);
        // Amount may depend on mBoosterType, so the booster has to be stored before this.
        prize.Show(boosterType, Amount);
        Fill();
        LockButtons(true);
        // The buttons open only when the window has finished appearing, so a click cannot start
        // hiding it halfway.
        showScreen(() => LockButtons(false));
        SendEvent__booster_ingame_popup(OfferType, boosterType, BoosterInGamePopupStatuses.autoshow);
        SendEvent__popup_show(PopupType, PopupShowStatus.autoshow);
    }

    protected abstract void Fill();

    /// <summary>
    /// Runs after a watched ad and before the popup hides, for a subclass that keeps count of the
    /// ads.
    /// </summary>
    protected virtual void OnWatched() { }

    protected override void OnCreate()
    {
        watchBtn.Button.Bind(OnWatchClick);
        closeBtn.Bind(OnCloseClick);
    }

    // The network check has the watch button only while it may be pressed, so a returning network cannot unlock it.
    private void LockButtons(bool locked)
    {
        var usable = !locked && MayWatch;
        closeBtn.Interactable = !locked;
        // Taken off first in every case, so repeated calls neither register the button twice nor
        // leave a shut one registered.
        InternetChecker.UnregisterButton(watchBtn.Button);
        watchBtn.Button.Interactable = usable;
        watchBtn.Object.Alpha = usable ? 1 : LockedAlpha;
        if (usable)
            InternetChecker.RegisterButton(watchBtn.Button);
    }

    private void OnWatchClick()
    {
        LockButtons(true);
        StartRoutine(Watch());
        SendEvent__booster_ingame_popup(OfferType, mBoosterType, BoosterInGamePopupStatuses.go);
    }

    private void OnCloseClick()
    {
        LockButtons(true);
        SendEvent__popup_show(PopupType, PopupShowStatus.close);
        hideScreen(() => Callback.Fire(ref mOnActionCallback, BoosterRewardFromAdScreenActionTypes.Close));
    }

    private IEnumerator Watch()
    {
        watchBtn.Content.Active = false;
        watchBtn.Spinner.ShowAnimate();

        var ready = false;
        yield return PopupAdWait.Run(mPlacement, answer => ready = answer);
        // If no ad became ready, shown stays null and the code below treats it like an ad that was
        // not watched. Otherwise the manager is used here, so it must have been set by then.
        var shown = ready ? Wait.For<AdShowResTypes>(done => mRewardAdsWatchManager!.StartWatch(mPlacement, done)) : null;
        if (shown is not null)
            yield return shown;

        if (shown is not null && shown.Result.IsWatched())
        {
            OnWatched();
            // Noted before the popup hides, because the caller learns of the reward only
            // afterwards; BoostersPurchaseManager clears the note when the offer ends.
            UnpaidOffer.Note(mBoosterType, Amount);
            hideScreen(() => Callback.Fire(ref mOnActionCallback, BoosterRewardFromAdScreenActionTypes.Success));
        }
        else
        {
            LockButtons(false);
        }
        // Needed after a success too, since the same popup serves later offers and would otherwise
        // reopen with a spinner in place of its caption.
        watchBtn.Spinner.HideImmediate();
        watchBtn.Content.Active = true;
    }
}
