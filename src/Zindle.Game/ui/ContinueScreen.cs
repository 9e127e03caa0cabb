namespace corvenna.ui;

/// <summary>A level is about to be lost: go on for an ad, or start again. The popup only reports the press.</summary>
public abstract partial class ContinueScreen : BaseScreen, IAdButtonPreloader
{
    public event Action<IAdPreloader>? OnDestroyedEvent;

    public void Hide(Action? complete)
    {
        InternetChecker.UnregisterButton(AdButton.Button);
        AdButton.Button.RemoveAllListeners();
        RestartBtn.RemoveAllListeners();
        hideScreen(complete);
    }

    protected void Show(GameEventsAnalyticsManager.LevelLoseReasonTypes reason, Action onAd, Action onRestart)
    {
        AdButton.Button.Bind(onAd);
        RestartBtn.Bind(onRestart);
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
