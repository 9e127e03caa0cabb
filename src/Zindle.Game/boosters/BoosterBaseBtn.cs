/*
 * Keeps a booster button's badges, tint and press state in step with the stock and with a counter
 * of lock requests. From the first frame on, stock changes arrive in onCountChanged, which stores
 * the count, picks the badge and tells InternetChecker whether the button is out of stock.
 * EnableBtn and ResetBtn change the lock counter, and checkLock turns it into an open or dimmed
 * button.
 */
using System.Globalization;
using corvenna.modules.hintforinapp;

namespace corvenna;

/// <summary>A booster's button under the board: its stock, and a lock that several parties can hold at once.</summary>
public abstract partial class BoosterBaseBtn : Component, IAdPreloader
{
    private const float RollUpSeconds = 0.25f;

    private static readonly Color LockedTint = Color.Hex(0xebe0d0);

    private Sequence? mIncreaseSeq;
    private int mCurCount;

    public event Action<IAdPreloader>? OnDestroyedEvent;

    public event Action OnClick
    {
        add => btn.Clicked += value;
        remove => btn.Clicked -= value;
    }

    public BoosterTypes BoosterType { get; private set; }

    /// <summary>Open lock requests.</summary>
    public int lockCounter { get; private set; }

    public bool IsNull => IsDestroyed;

    private static bool HidesIconWhileWaiting => GlobalGameData.HintForInAppOrAdsLogic == HintForInAppOrAdsLogicTypes.Standard_AdsX3;

    private static bool EmptyStockStartsAnAd =>
        GlobalGameData.HintForInAppOrAdsLogic is HintForInAppOrAdsLogicTypes.Standard or HintForInAppOrAdsLogicTypes.Standard_AdsX3;

    private bool mNowIncreaseAnim => mIncreaseSeq is { IsPlaying: true };

    /// <summary>Lifts one lock, or takes one.</summary>
    public void EnableBtn(bool enable)
    {
        // Calls have to be paired: after two EnableBtn(false) it takes two EnableBtn(true) to open
        // the button. The floor of 0 keeps a surplus unlock from cancelling a later lock: from 0,
        // an unlock and then a lock give 1, not 0.
        lockCounter = Math.Max(0, lockCounter + (enable ? -1 : 1));
        checkLock();
    }

    public void ResetBtn()
    {
        lockCounter = 0;
        checkLock();
    }

    public void checkLock() => SetInteractable(lockCounter == 0);

    public void IncreaseCountAnim(int startCount, int endCount)
    {
        ShowCount(startCount);
        // The stock may change during the roll-up. onCountChanged then only stores the new number,
        // and the last ShowCount writes it.
        Animate(ref mIncreaseSeq)
            .Append(Tween.Int(startCount, endCount, RollUpSeconds, ShowCount).Eased(Ease.Linear))
            .OnComplete(() => ShowCount(mCurCount));
    }

    /// <summary>
    /// Leaves lockCounter alone, so the next checkLock that finds the counter at 0 opens the button
    /// again.
    /// </summary>
    public void Lock() => SetInteractable(false);

    public void Unlock() => checkLock();

    public void HideUI()
    {
        if (HidesIconWhileWaiting)
            m_Icon.Object.Active = adsPanel.Active = plusIcon.Active = false;
    }

    public void ShowUI()
    {
        if (!HidesIconWhileWaiting)
            return;
        m_Icon.Object.Active = true;
        // Which corner badge comes back depends on the stock, so the whole update is run again.
        onCountChanged(mCurCount);
    }

    public void ShowPreloader() => m_AdPreloader.ShowAnimate();

    public void HidePreloader() => m_AdPreloader.HideImmediate();

    // Not at creation: the stocks and the offer mode are loaded later.
    protected override void OnFirstFrame()
    {
        GlobalGameData.SubscribeToBooster(BoosterType, onCountChanged);
        onCountChanged(GlobalGameData.GetBoosterCount(BoosterType));
    }

    /// <summary>
    /// Disabling can cut a roll-up short, which would leave a number from the middle of it on the
    /// badge.
    /// </summary>
    protected override void OnDisable() => ShowCount(mCurCount);

    protected override void OnDestroy()
    {
        GlobalGameData.UnsubscribeFromBooster(BoosterType, onCountChanged);
        OnDestroyedEvent?.Invoke(this);
    }

    private void SetBoosterType(BoosterTypes type) => (BoosterType, m_Icon.Sprite) = (type, Kit.Art(type));

    private void onCountChanged(int newCount)
    {
        mCurCount = newCount;
        if (!mNowIncreaseAnim)
            ShowCount(newCount);
        counterPanel.Active = newCount > 0;
        // At 0 exactly one of these two is shown: the ad badge in Standard and Standard_AdsX3, the
        // plus in the other modes.
        adsPanel.Active = newCount == 0 && EmptyStockStartsAnAd;
        plusIcon.Active = newCount == 0 && !EmptyStockStartsAnAd;
        if (newCount == 0)
            InternetChecker.RegisterBoosterButton(this);
        else
            InternetChecker.UnregisterBoosterButton(this);
    }

    private void ShowCount(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);

    // Every pair locks the buttons for a moment, so a lock only dims them; grey is kept for a missing network.
    private void SetInteractable(bool interactable)
    {
        btn.Interactable = interactable;
        plate.Color = m_Icon.Color = interactable ? Color.White : LockedTint;
        // Grey needs a lock, an empty stock and no network together; with 2 boosters left, a lock
        // without network only dims the button.
        Object.Greyed = !interactable && mCurCount == 0 && !InternetChecker.InternetAvailable;
    }
}
