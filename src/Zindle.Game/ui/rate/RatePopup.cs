/*
 * Decides whether the popup may show and carries it through to the caller's callback. Show resets
 * the stars, hint and buttons; a star press stores its number and calls OnStarsChosen, and the
 * finished filling calls OnStarsFilled, where a subclass submits or enables the rate button.
 * Submit and the cancel button both end in Close, which fires the callback through hideScreen.
 */
namespace corvenna.ui;

/// <summary>What the two designs of the rate-us popup share: when it may show, the stars and the hint.</summary>
public abstract partial class RatePopup : BaseScreen
{
    protected const int AllStars = 5;

    private const string SAVE_DATA_DONT_SHOW_AGAIN = "corvenna_rate_game_dontshow_again";
    private const string SAVE_DATA_24HOURS_CHECK = "corvenna_rate_game_24hours_check";
    private const string SAVE_DATA_SHOW_COUNT = "corvenna_rate_game_show_count";
    private const int MostShowings = 3;

    private Action? mHideCallback;
    private Sequence? mDescrSeq;

    protected int mStarsIndx { get; private set; }

    /// <summary>Calls back once: at once when the popup may not show, else when it has closed.</summary>
    public void Show(Action onHideCallback)
    {
        if (!TakeShowing())
        {
            onHideCallback();
            return;
        }
        (mHideCallback, mStarsIndx) = (onHideCallback, 0);
        descrTextRT.Scale = 0;
        (RateButton.Interactable, CancelBtn.Interactable) = (false, true);
        showScreen();
        starsController.ResetAll();
        starsController.LockBtns(false);
    }

    protected virtual void OnStarsChosen() { }

    protected abstract void OnStarsFilled();

    protected override void OnCreate()
    {
        // Cancelling reports 0 stars, even when some were chosen.
        CancelBtn.Bind(() => Close(0));
        // Chosen at each press: Show disables the rate button, so a press gives the hint until a
        // subclass enables it.
        rateBtn.OnClickEvent += () => (RateButton.Interactable ? Submit : (Action)ShowHint)();
        starsController.On5StarClickedEvent += stars =>
        {
            mStarsIndx = stars;
            OnStarsChosen();
        };
        starsController.OnStarAnimCompleteEvent += () =>
        {
            // Stored as soon as the stars have filled, so the popup stays away in future even if
            // the player then cancels.
            Preferences.SetInt(SAVE_DATA_DONT_SHOW_AGAIN, 1);
            Preferences.Save();
            OnStarsFilled();
        };
    }

    /// <summary>Closes with the chosen stars; all five lead to the game's page in the store.</summary>
    protected void Submit()
    {
        if (mStarsIndx == AllStars)
        {
            CancelBtn.Interactable = RateButton.Interactable = false;
            Links.Open("market://details?id=" + App.Identifier);
            Log.Info("[RateGameScreen] IsNativePopupShowed:False");
        }
        Close(mStarsIndx);
    }

    /// <summary>
    /// Checks and books a showing in one step: true means that the count has gone up and the
    /// 24-hour wait has started, so call it only when the popup will open. With 2 stored showings
    /// it allows one more and stores 3; with 3 it refuses.
    /// </summary>
    private static bool TakeShowing()
    {
        if ((GlobalGameData.SessionsCount == 1 && GlobalGameData.RatePopupShowInFirstSession == 0)
            || Preferences.GetInt(SAVE_DATA_DONT_SHOW_AGAIN) == 1
            || Clock.UtcNow - Preferences.GetDateAtMost(SAVE_DATA_24HOURS_CHECK, Clock.UtcNow) < TimeSpan.FromHours(24))
        {
            return false;
        }
        var showings = Preferences.GetCount(SAVE_DATA_SHOW_COUNT);
        Log.Info($"[RateGameScreen] show count:{showings}");
        if (showings >= MostShowings)
            return false;
        Preferences.SetInt(SAVE_DATA_SHOW_COUNT, showings + 1);
        Preferences.SetDate(SAVE_DATA_24HOURS_CHECK, Clock.UtcNow);
        Preferences.Save();
        return true;
    }

    private void ShowHint()
    {
        // Further presses leave a growing or pulsing hint alone.
        if (descrTextRT.Scale != 0)
            return;
        // The pulse takes over the same field when the growth ends, so that the Kill in Close
        // stops whichever is running.
        Animate(ref mDescrSeq).Append(descrTextRT.ScaleTo(1, 0.5f, Ease.OutBack)).OnComplete(() =>
            Animate(ref mDescrSeq).Append(descrTextRT.ScaleTo(1.1f, 0.5f, Ease.OutSine)).Loop(mode: LoopMode.BackAndForth));
    }

    private void Close(int stars)
    {
        GameEventsAnalyticsManager.SendEvent__rate_us(GlobalGameData.level, stars, false);
        // A filling left running would unlock the stars and call OnStarsFilled, which in
        // RateGameScreen submits again.
        starsController.StopFilling();
        starsController.LockBtns(true);
        mDescrSeq?.Kill();
        hideScreen(() => Callback.Fire(ref mHideCallback));
    }
}
