namespace corvenna;

/// <summary>The loading screen. It loads the game scene behind itself and stays until the first screen is ready.</summary>
public sealed partial class GamePrestartScreen : Component
{
    private Sequence? mSeq;
    private Sequence? mProgressSeq;

    /// <summary>Null once hiding has begun.</summary>
    public static GamePrestartScreen? Instance { get; private set; }

    public Color BackColor { get; set; } = Color.White;

    public void Show()
    {
        Kill();
        Object.Active = true;
        backImg.Color = BackColor;
        Object.Alpha = 1;
        progressSlider.Value = 0;
    }

    /// <summary>Moves the bar to <paramref name="curVal"/>, then lets it creep toward <paramref name="nextVal"/>.</summary>
    public void SetProgressValue(float curVal, float nextVal)
    {
        KillProgress();
        if (curVal < progressSlider.Value)
        {
            progressSlider.Value = curVal;
            return;
        }
        var progress = Animate(ref mProgressSeq).Append(progressSlider.SlideTo(curVal, 0.2f, Ease.InSine));
        if (nextVal > 0 && curVal < nextVal)
            progress.Append(progressSlider.SlideTo(nextVal, 3, Ease.Linear));
    }

    public void Hide(Action? complete)
    {
        Instance = null;
        GameEventsAnalyticsManager.SendEvent__debug_prestartscreen_hide_start();
        Animate(ref mSeq).Append(Object.FadeTo(0, 0.5f, Ease.Linear)).OnComplete(() =>
        {
            GameEventsAnalyticsManager.SendEvent__debug_prestartscreen_hide_end();
            complete?.Invoke();
            Object.Destroy();
        });
    }

    public void Kill() => mSeq?.Kill();

    public void KillProgress() => mProgressSeq?.Kill();

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Instance = this;
        Show();
    }

    protected override void OnFirstFrame() => StartRoutine(LoadGameScene());

    protected override void OnDestroy() => Instance = null;

    private IEnumerator LoadGameScene()
    {
        yield return Scenes.Load(ZindleGame.GameScene);
        SetProgressValue(0.2f, 0);
    }
}
