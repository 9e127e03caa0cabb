/*
 * Plays the chest's opening over the darkened screen and hands out its reward, once or doubled.
 * Show resets the state, presents the single reward and queues the chest, the counters and the
 * buttons in one sequence. The double button leads through a rewarded ad back to PresentReward
 * with twice the amount; the get button credits the reward and then reports to the caller. Both
 * paths share mNeedDouble, from which Amount is worked out anew at each read.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.ui;

/// <summary>Opens the full chest and offers to double its reward for an ad.</summary>
public sealed partial class FinishScreenRewardAnimV2 : RewardOverlay, IAdButtonPreloader
{
    private const float GetButtonDelaySeconds = 2;

    private IRewardAdsWatchManager? mRewardAdsWatcher;
    private Action<bool>? mCompleteCallback;
    private GlobalGameData.RewardTypes mRewardType;
    private bool mNeedDouble;
    private bool mOpenNow;

    public event Action<IAdPreloader>? OnDestroyedEvent;

    KitButton IAdButtonPreloader.AdButton => DoubleRewardBtn;

    private BoosterTypes Booster => GlobalGameData.BoosterOf(mRewardType);
    /// <summary>
    /// A reward of 3 reads as 6 once mNeedDouble is set, so the flag has to change before
    /// PresentReward runs.
    /// </summary>
    private int Amount => GlobalGameData.GetAmountForReward(mRewardType) * (mNeedDouble ? 2 : 1);

    public void SetupDI(IRewardAdsWatchManager rewardAdsWatcher) => mRewardAdsWatcher = rewardAdsWatcher;

    /// <param name="onClosedChestFlyComplete">Called when the screen is dark and the chest is about to fly.</param>
    /// <param name="completeCallback">Told whether the reward was doubled.</param>
    public void Show(GlobalGameData.RewardTypes rewardType, bool openNow, bool withMultiplier,
        Action? onClosedChestFlyComplete, Action<bool>? completeCallback)
    {
        (mRewardType, mOpenNow, mCompleteCallback, mNeedDouble) = (rewardType, openNow, completeCallback, false);
        PresentReward();
        DoubleRewardBtn.Object.Active = false;
        // Undoes what onGetRewardClick switched off the last time this object was shown.
        DoubleRewardBtn.Button.Enabled = DoubleRewardBtn.Button.Interactable = true;
        DoubleRewardBtn.Button.Bind(onDoubleRewardClick);
        // Taken off first, so that a repeated Show does not register the button twice.
        InternetChecker.UnregisterButton(DoubleRewardBtn.Button);
        InternetChecker.RegisterButton(DoubleRewardBtn.Button);

        var opening = Begin(onGetRewardClick, rewardView).Call(onClosedChestFlyComplete);
        AppendChest(opening, FinishScreenV2.ChestIconPosition(withMultiplier), 1);
        AppendCounters(opening);
        AppendButtons(opening);
    }

    // The spinner covers the film icon, and the caption stays.
    void IAdPreloader.HideUI() { }

    protected override void OnDestroy() => OnDestroyedEvent?.Invoke(this);

    /// <summary>
    /// Active is assigned last, so the button appears already in place and with its alpha set.
    /// </summary>
    private static void ShowButton(SceneObject button, Vector2 position, float alpha) =>
        (button.Position, button.Alpha, button.Active) = (position, alpha, true);

    private void PresentReward()
    {
        rewardView.Set(Booster, Amount);
        GlobalGameData.ReserveChestReward(Booster, Amount);
    }

    /// <summary>
    /// Without the delay both buttons appear at once, side by side. With it the double button fades
    /// in alone in the middle, stands there for 2 seconds, then moves aside, and the get button
    /// fades in on the other side.
    /// </summary>
    private void AppendButtons(Sequence opening)
    {
        var (doubleBtn, getBtn) = (DoubleRewardBtn.Object, GetRewardBtn.Object);
        if (!GlobalGameData.ChestReward_ReceiveButton_Delay_Enabled)
        {
            opening.Call(() => ShowButton(doubleBtn, doubleRewardBtnEndPos, 1)).Call(() => ShowButton(getBtn, getRewardBtnStartPos, 1));
            return;
        }
        opening.Call(() => ShowButton(doubleBtn, doubleRewardBtnStartPos, 0))
            .Append(doubleBtn.FadeTo(1, FadeSeconds, Ease.Linear))
            .Pause(GetButtonDelaySeconds)
            .Append(doubleBtn.MoveTo(doubleRewardBtnEndPos, StepSeconds, Ease.InOutQuad))
            .Call(() => ShowButton(getBtn, getRewardBtnStartPos, 0))
            .Append(getBtn.FadeTo(1, FadeSeconds, Ease.Linear));
    }

    private void onDoubleRewardClick()
    {
        // Neither button may be pressed while the ad is being fetched or shown.
        GetRewardBtn.Interactable = DoubleRewardBtn.Button.Interactable = false;
        TryWatchRewardAd.TryWatch(true, this, mRewardAdsWatcher, PlacementId.Chest_Double, watched =>
        {
            GetRewardBtn.Interactable = true;
            if (!watched)
                return;
            // The double button can be pressed while the opening still runs; its remaining steps
            // would move that button and fade the get button in again from 0.
            StopOpening();
            mNeedDouble = true;
            PresentReward();
            DoubleRewardBtn.Object.Active = false;
            // The get button may not have been shown yet, so it is given full alpha here, and the
            // middle, since it now stands alone.
            ShowButton(GetRewardBtn.Object, getRewardBtnStartPos with { X = 0 }, 1);
        });
    }

    private void onGetRewardClick()
    {
        // Also disabled, because a returning network makes the button interactable again.
        DoubleRewardBtn.Button.Enabled = DoubleRewardBtn.Button.Interactable = false;
        Collect(Credit, () =>
        {
            InternetChecker.UnregisterButton(DoubleRewardBtn.Button);
            Callback.Fire(ref mCompleteCallback, mNeedDouble);
        });
    }

    /// <summary>
    /// Both events go out before GetReward, so the chest count and maximum they carry are those
    /// from before the crediting. GetReward is told only whether to double, while the events carry
    /// the amount already doubled.
    /// </summary>
    private void Credit()
    {
        var (hints, shuffles, imageSets) = BoosterAmounts.Of((Booster, Amount));
        SendEvent__chest_reward(GlobalGameData.level, hints, shuffles, imageSets,
            GlobalGameData.ReceivedChests, GlobalGameData.curProgressData.MaxValue, mOpenNow);
        var reason = mNeedDouble ? GetRewardReasonTypes.ads : GetRewardReasonTypes.free;
        SendEvent__get_reward(GetRewardTypes.stars, reason, RewardNameOf(mRewardType), Amount);
        GlobalGameData.GetReward(mNeedDouble);
    }
}
