/*
 * Shows one theme and its state in a tile, and passes clicks on to the selector. Init may run many
 * times, as the page is recycled or an ad has unlocked the theme; it reads the theme's data and
 * picks one of three states, which UpdateState turns into visible parts. The tile does not choose
 * a theme itself: the selector does so and then calls ResetElem and SelectElem. While an ad is
 * requested, the tile also serves as its loading indicator.
 */
namespace corvenna.modules.backgrounds;

/// <summary>One theme's tile in the selector.</summary>
public sealed partial class SelectBackgroundScreen_Elem : Component, IAdPreloader
{
    public event Action<SelectBackgroundScreen_Elem>? OnClickEvent;
    public event Action<IAdPreloader>? OnDestroyedEvent;

    public enum States { Selected, Unselected, Locked }

    public int ID { get; private set; } = -1;
    public States State { get; private set; } = States.Unselected;

    bool IAdPreloader.IsNull => IsDestroyed;

    public void Init(int id)
    {
        // The preview and the spinner may still belong to the theme that this tile showed before.
        m_BackContainer.DestroyChildren();
        m_AdPreloader.HideImmediate();
        ID = id;
        var data = BackgroundsManager.GetBackInfo(id);
        // Hides the spare tile on the last page when the number of themes is odd.
        Object.Active = data.Exists;
        if (!data.Exists)
            return;

        m_RewardedPanelAdBtn.Active = data.NeedsAd;
        m_LiveIcon.Active = data.IsLive;
        m_LockText.Text = LocalizationManager.Format("key_selectbackgroundsscreen_unlockatlevel", data.UnlockedAtLevel);
        // The level counts only for themes without an ad: one for level 5 is locked at level 4 and
        // open at 5. A theme that still needs its ad stays unselected, and so clickable, even if
        // its id is the current one.
        if (!data.IsRewarded && GlobalGameData.level < data.UnlockedAtLevel)
            SetLocked();
        else if (!data.NeedsAd && id == BackgroundsManager.CurrentBackgroundID)
            SetSelected();
        else
            SetUnselected();
        ThemeTemplate.Show(id, m_BackContainer);
    }

    public void SelectElem() => SetSelected();

    public void ResetElem()
    {
        // Locked tiles must stay locked when another theme is chosen.
        if (State == States.Selected)
            SetUnselected();
    }

    void IAdPreloader.ShowPreloader() => m_AdPreloader.ShowAnimate();
    void IAdPreloader.HidePreloader() => m_AdPreloader.HideImmediate();

    // The request blocks the whole screen, and the spinner lies over the preview.
    void IAdPreloader.Lock() { }
    void IAdPreloader.Unlock() { }
    void IAdPreloader.HideUI() { }
    void IAdPreloader.ShowUI() { }

    protected override void OnDestroy() => OnDestroyedEvent?.Invoke(this);

    private void SetSelected() => UpdateState(States.Selected);

    private void SetUnselected() => UpdateState(States.Unselected);

    private void SetLocked() => UpdateState(States.Locked);

    private void UpdateState(States state)
    {
        State = state;
        m_UnselectedFrame.Active = state != States.Selected;
        m_SelectedFrame.Active = m_SelectedMark.Active = state == States.Selected;
        m_LockedFrame.Active = state == States.Locked;
        // A selected or locked tile has nothing to offer on a press.
        Object.TakesPointer = state == States.Unselected;
    }

    private void OnPointerClick()
    {
        // The ad button has its own pointer handling and also ends here, so the state is checked
        // again.
        if (State == States.Unselected)
            OnClickEvent?.Invoke(this);
    }
}
