/*
 * Drives one gift box through its closed, opened and disabled looks and passes presses on to its
 * listeners. SetRewardType fills the icon and label while UpdateState decides whether they show,
 * so the reward has to be set before the box opens. A press changes nothing here: it raises
 * OnBtnClickEvent, and the look changes only through UpdateState.
 */
using static corvenna.GiftsScreenBtnStates;

namespace corvenna;

/// <summary>One box of the gifts screen.</summary>
public sealed partial class GiftsScreenGiftBtn : Component, IAdPreloader
{
    private Sequence? seq;

    public event Action<IAdPreloader>? OnDestroyedEvent;
    public event Action<GiftsScreenGiftBtn>? OnBtnClickEvent;

    public GiftsScreenBtnStates CurrentState { get; private set; }
    public bool IsNull => IsDestroyed;

    public void UpdateState(GiftsScreenBtnStates state)
    {
        CurrentState = state;
        // Both closed states accept presses, with or without the ad icon; Opened and Disabled do
        // not.
        btn.Interactable = closedGO.Active = state is ClosedDefault or ClosedAds;
        adsIconGO.Active = state == ClosedAds;
        openedGO.Active = rewardIconAndText.Object.Active = state == Opened;
        disabledGO.Active = state == Disabled;
        if (state != Opened)
            return;
        // Back to zero first, so that the reward grows into view again each time Opened is set.
        rewardIconAndText.Object.Scale = 0;
        Animate(ref seq).Append(rewardIconAndText.Object.ScaleTo(1, 0.35f, Ease.OutBack));
    }

    /// <summary>The label is the reward's tier, whatever amount the parameters give for it.</summary>
    public void SetRewardType(GlobalGameData.RewardTypes rewardType)
    {
        // None leaves the icon and label of the previous call in place.
        if (rewardType == GlobalGameData.RewardTypes.None)
            return;
        rewardIconAndText.Set(GlobalGameData.BoosterOf(rewardType), rewardType switch
        {
            GlobalGameData.RewardTypes.Hint_2 => 2,
            GlobalGameData.RewardTypes.Hint_3 => 3,
            _ => 1,
        });
    }

    public void ActivateBtn(bool activate) => btn.Enabled = activate;

    /// <summary>
    /// Leaves CurrentState alone, so the next UpdateState overrides the lock: setting a closed
    /// state makes the box pressable again.
    /// </summary>
    public void Lock() => btn.Interactable = false;

    public void Unlock() => btn.Interactable = true;

    public void ShowPreloader() => m_AdPreloader.ShowAnimate();

    public void HidePreloader() => m_AdPreloader.HideImmediate();

    public void HideUI() { }

    public void ShowUI() { }

    protected override void OnCreate() => btn.Bind(() => OnBtnClickEvent?.Invoke(this));

    protected override void OnDestroy() => OnDestroyedEvent?.Invoke(this);
}
