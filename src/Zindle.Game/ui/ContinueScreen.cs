namespace corvenna.ui;

/// <summary>A level is about to be lost: go on for an ad, or start again. The popup only reports the press.</summary>
public abstract partial class ContinueScreen : BaseScreen, IAdButtonPreloader
{
    public event Action<IAdPreloader>? OnDestroyedEvent;

    public KitButton AdButton { get; }

    public void Hide(Action? complete)
    {
        InternetChecker.UnregisterButton(AdButton.Button);
        AdButton.Button.RemoveAllListeners();
        restartBtn.RemoveAllListeners();
        hideScreen(complete);
    }

    // The network may have gone while the request ran.
    void IAdPreloader.Unlock() => AdButton.Button.Interactable = InternetChecker.InternetAvailable;

    /// <param name="onAd">Called while the popup stays open.</param>
    /// <param name="onRestart">Called once it has closed.</param>
    protected void Show(GameEventsAnalyticsManager.LevelLoseReasonTypes reason, Action onAd, Action onRestart)
    {
        AdButton.Button.Bind(onAd);
        restartBtn.Bind(() => Hide(onRestart));
        InternetChecker.UnregisterButton(AdButton.Button);
        InternetChecker.RegisterButton(AdButton.Button);
        showScreen();
        GameEventsAnalyticsManager.SendEvent__level_lose_popup(GlobalGameData.level, reason);
    }

    protected override void OnDestroy()
    {
        OnDestroyedEvent?.Invoke(this);
        base.OnDestroy();
    }
}
