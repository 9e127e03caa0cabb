/*
 * Runs the end of a won level as a chain of routines. Show resets the state and starts Open, which
 * picks the view, turns the timer into stars and brings the window in. The player may then
 * multiply the stars for an ad, any number of tries until one is watched, and continues to
 * FillChestAndClose, which fills the bar, opens a full chest and hides the screen. The caller
 * hears back only after that, and after a closing ad if none was counted before. Points and chest
 * progress live in GlobalGameData, so the order of reading and changing them matters.
 */
using corvenna.game.gameplay;
using corvenna.modules.achieves;
using corvenna.modules.crosspromo;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>Closes a won level: turns the time left into stars, offers to multiply them, and fills the chest with them.</summary>
public sealed partial class FinishScreenV2 : BaseScreen, IAdButtonPreloader
{
    private const string SAVEDATA_CHESTREWARD_SHOWED = "savedata_chestreward_showed";
    private const int BestMultiplier = 5;
    private const int TimerStarCount = 5;
    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenStars = 0.1f;
    private const float MultipliedCountSeconds = 1;

    private Action<BtnTypes>? mBtnClickedCallback;
    /// <summary>
    /// Puts the borrowed stars counter back; set by LiftStarsCounter and fired by HideFinishScreen.
    /// </summary>
    private Action? returnStarsCounter;
    private DateTime mStartDT;
    /// <summary>
    /// 0 until the multiply button is pressed, and reported as such when the player just continues.
    /// </summary>
    private int mSelectedMultiplier;
    /// <summary>
    /// Set once the bar has filled, so that a further press on Continue hides the screen without
    /// filling again.
    /// </summary>
    private bool mStarsRecieved;
    /// <summary>
    /// True when the ad on closing is to be skipped: one was shown on opening, or the chest's
    /// reward was doubled and the settings count that.
    /// </summary>
    private bool mNextLevelAdShowed;
    private bool mPlayerHasChosen;

    public enum BtnTypes { Continue, Exit }

    public enum ViewStates { Default, WithMultiplyPanel, Next }

    public event Action<IAdPreloader>? OnDestroyedEvent;

    KitButton IAdButtonPreloader.AdButton => multiplyBtn;

    private static GlobalGameData.ProgressData Progress => GlobalGameData.curProgressData;
    private static int LevelPoints => Progress.StarsProgress + Progress.TimerProgress;

    public void Show(Action<BtnTypes> onBtnClicked)
    {
        hideScreenImmediate();
        mBtnClickedCallback = onBtnClicked;
        mStarsRecieved = mNextLevelAdShowed = mPlayerHasChosen = false;
        continueBtn0.Bind(onContinueClick);
        continueBtn1.Bind(onContinueClick);
        multiplyBtn.Button.Bind(() => StartRoutine(OnMultiplyClick()));
        Object.Active = true;
        SetButtonsInteractable(false);
        descrText.Text = LocalizationManager.Format("key_finishscreen_descr", GlobalGameData.level);
        multipliedText.Text = "";
        StartRoutine(Open());
    }

    /// <summary>
    /// Default shows the first continue button alone; the other two states use the second, and
    /// WithMultiplyPanel adds the multiply button. All the buttons become pressable again.
    /// </summary>
    public void SetViewState(ViewStates state)
    {
        var offersMultiplier = state == ViewStates.WithMultiplyPanel;
        continueBtn0.Object.Active = state == ViewStates.Default;
        continueBtn1.Object.Active = state != ViewStates.Default;
        multiplyBtn.Object.Active = offersMultiplier;
        SetButtonsInteractable(true);
        // Next keeps the window's height and the panel as they are, so a window of 970 does not
        // jump to 640 once the stars are multiplied.
        if (state == ViewStates.Next)
            return;
        m_BackContainer.Height = PanelHeight(offersMultiplier);
        FitWindow(offersMultiplier);
        mMultiplyPanel.Object.Active = offersMultiplier;
        // Removed before it is added, so repeated calls leave a single handler.
        mMultiplyPanel.OnMultiplierChangedEvent -= OnMultiplierChanged;
        if (offersMultiplier)
            mMultiplyPanel.OnMultiplierChangedEvent += OnMultiplierChanged;
    }

    // The spinner covers the film icon, and the caption stays.
    void IAdPreloader.HideUI() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyedEvent?.Invoke(this);
    }

    private static IEnumerator TurnTimeIntoStars()
    {
        // The first level and games without a timer have no time to convert.
        if (GlobalGameData.level == 1 || !GlobalGameData.TimerEnabled)
            yield break;
        var (from, to) = (TimerText.GetText().Object.WorldPosition, StarsScoreText.GetText().Object.WorldPosition);
        var total = FlyingObjectsEmitter.Throw(TimerStarCount, ThrowObjectType.Star, from, to,
            FlightSeconds, Ease.InSine, null, null, 1, -1, null, null, true, SecondsBetweenStars);
        TimerText.AnimateDecrease(FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        // The counter starts when the first flight is over and climbs for the rest of the throw;
        // the routine goes on when it is done.
        yield return Wait.For(done => StarsScoreText.AnimateIncrease(LevelPoints, total - FlightSeconds, done));
    }

    /// <summary>An interstitial or, failing that, another game's popup; reports whether the player saw one.</summary>
    private static void showAd(PlacementId placement, Action<bool> onDone)
    {
        if (AdsManager.AdIsReady(placement, false))
            AdsManager.ShowAd(placement, result => onDone(result.IsWatched()));
        else
            CrossPromoPopupController.ShowPopupGameNextLevel(placement, onDone);
    }

    private IEnumerator Open()
    {
        (mSelectedMultiplier, mStartDT) = (0, Clock.UtcNow);
        SetViewState(GlobalGameData.FinishScreenMultiplyPanelActive ? ViewStates.WithMultiplyPanel : ViewStates.Default);
        mChestIconGO.Active = true;
        yield return TurnTimeIntoStars();

        // Follows the star flight, which aims at the counter in its usual place, and precedes
        // showScreen, whose fader would cover it.
        LiftStarsCounter();
        celebration.Play();
        yield return Wait.For(showScreen);
        // A player who was quicker than the window has a rewarded ad or the chest on the way, which no interstitial may cut into.
        if (!mPlayerHasChosen && GlobalGameData.AdGameNextLevelBeforeIsActive && Dice.Range(0, 2) == 0)
            showAd(PlacementId.game_next_level_before, shown => mNextLevelAdShowed |= shown);
    }

    // The counter goes on counting while the window is open, so it is borrowed from the top bar to stand in front of the fader.
    private void LiftStarsCounter()
    {
        var counter = Scenes.Find<StarsScoreText>()!.Object;
        var (home, index, position) = (counter.Parent!, counter.SiblingIndex, counter.Position);
        counter.SetParent(aboveFader, keepOnScreen: true);
        // The parent comes first, because sibling index and position are relative to it.
        returnStarsCounter = () =>
        {
            counter.SetParent(home, keepOnScreen: true);
            (counter.SiblingIndex, counter.Position) = (index, position);
        };
    }

    private void SetButtonsInteractable(bool interactable) =>
        continueBtn0.Interactable = continueBtn1.Interactable = multiplyBtn.Button.Interactable = interactable;

    private void OnMultiplierChanged(int newMultiplier) => mMultiplyBtnText.Text = FinishScreenMultiplyPanelZone.Caption(newMultiplier);

    private IEnumerator OnMultiplyClick()
    {
        mPlayerHasChosen = true;
        // The cursor has to stand still before the multiplier is read, or the choice could still
        // change.
        mMultiplyPanel.Stop();
        SetButtonsInteractable(false);
        // The local copy is what the ad's callback multiplies by, whatever the panel shows by
        // then.
        var multiplier = mSelectedMultiplier = mMultiplyPanel.SelectedMultiplier;
        if (multiplier == BestMultiplier)
            AchievesManager.TriggerGetX5Modifier();
        Report(ResultWindowActionTypes.get_multiplier);
        yield return null;
        TryWatchRewardAd.TryWatch(true, this, null, PlacementId.MultiplyReward, watched =>
        {
            if (watched)
            {
                Multiply(multiplier);
                return;
            }
            SetButtonsInteractable(true);
            // Without a watched ad the game starts over from the left and the player can choose
            // again.
            mMultiplyPanel.StartPlay();
        });
    }

    private void Multiply(int multiplier)
    {
        // Sent before MultiplyProgress, because LevelPoints is read from the progress that it
        // changes. With 12 points and X3 the event carries 12 and 36; the counter below then
        // climbs to the new LevelPoints.
        SendEvent__level_points_multiply(
            GlobalGameData.level, multiplier, LevelPoints, multiplier * LevelPoints, GlobalGameData.ReceivedChests, Progress.MaxValue);
        GlobalGameData.MultiplyProgress(multiplier);
        SetViewState(ViewStates.Next);
        // Takes the place of the multiply button, which the Next state has just hidden at the same
        // height.
        multipliedText.Text = LocalizationManager.Format("key_finishscreen_multiplied", multiplier);
        StarsScoreText.AnimateIncrease(LevelPoints, MultipliedCountSeconds, null);
    }

    private void onContinueClick()
    {
        // Also tells Open, which may still be waiting for the window, not to start an
        // interstitial.
        mPlayerHasChosen = true;
        SetButtonsInteractable(false);
        if (mStarsRecieved)
            HideFinishScreen();
        else
            StartRoutine(FillChestAndClose());
    }

    private IEnumerator FillChestAndClose()
    {
        // Waits until the bar calls back, so fullness is checked and the chest opened only after
        // the stars have landed.
        yield return Wait.For(progressBar.AnimateProgressV2);
        mStarsRecieved = true;
        if (Progress.IsFull)
            yield return OpenChest();
        HideFinishScreen();
    }

    private IEnumerator OpenChest()
    {
        var reward = GlobalGameData.InitReward();
        // Saved before the chest is shown, so the flag stands even if the game is closed during
        // the animation.
        Preferences.SetInt(SAVEDATA_CHESTREWARD_SHOWED, 1);
        Preferences.Save();
        // The multiplier setting must match the one Open used for the view: the window's height
        // depends on it, and with it the spot from which the chest flies.
        var doubled = Wait.For<bool>(done =>
            rewardAnim.Show(reward, false, GlobalGameData.FinishScreenMultiplyPanelActive, MakeWayForChest, done));
        yield return doubled;
        // A doubled reward has already cost the player an ad, so with this setting the closing one
        // is dropped.
        mNextLevelAdShowed |= doubled.Result && GlobalGameData.NextLevelAd_Disable_After_DoubleReward_Logic;
        SetViewState(ViewStates.Next);
        progressBar.Reset();
    }

    /// <summary>
    /// Runs while the screen is dark. The icon goes because the reward's own chest starts from its
    /// place, and only the window is hidden because the reward is a child of this screen.
    /// </summary>
    private void MakeWayForChest()
    {
        mChestIconGO.Active = false;
        LeaveTopBar();
        HideWindowOnly();
    }

    // The time left has gone into stars: the 0:00 that it leaves must not stand on a bare top bar once the window goes.
    private static void LeaveTopBar() => UIManager.HideStageTimer();

    private void HideFinishScreen()
    {
        SetButtonsInteractable(false);
        Report(ResultWindowActionTypes.close);
        mMultiplyPanel.OnMultiplierChangedEvent -= OnMultiplierChanged;
        // Before hideScreen, as the counter still sits under this screen and would vanish with it.
        Callback.Fire(ref returnStarsCounter);
        LeaveTopBar();
        hideScreen(() =>
        {
            // Either way the caller gets Continue; whether the closing ad was seen makes no
            // difference.
            if (mNextLevelAdShowed)
                Callback.Fire(ref mBtnClickedCallback, BtnTypes.Continue);
            else
                showAd(PlacementId.game_next_level, _ => Callback.Fire(ref mBtnClickedCallback, BtnTypes.Continue));
        });
    }

    /// <summary>
    /// The time counts from the start of Open, so it includes the star flight before the window
    /// appears.
    /// </summary>
    private void Report(ResultWindowActionTypes action) =>
        SendEvent__result_window(action, (int)Math.Round((Clock.UtcNow - mStartDT).TotalSeconds), mSelectedMultiplier);
}
