using corvenna.modules.backgrounds;

namespace corvenna;

/// <summary>The loading screen. It loads the game scene behind itself and stays until the first screen is ready.</summary>
public sealed partial class GamePrestartScreen : Component
{
    private const float SceneLoadedProgress = 0.2f;
    private const float StepSeconds = 0.2f;
    private const float CreepSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const float NameFadeSeconds = 0.3f;

    private static GamePrestartScreen? m_instance;

    private Sequence? mSeq;
    private Sequence? mProgressSeq;
    private Sequence? mNameSeq;

    /// <summary>Null once hiding has begun.</summary>
    public static GamePrestartScreen? Instance => m_instance;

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
        var progress = Animate(ref mProgressSeq).Append(progressSlider.SlideTo(curVal, StepSeconds, Ease.InSine));
        if (nextVal > 0 && curVal < nextVal)
            progress.Append(progressSlider.SlideTo(nextVal, CreepSeconds, Ease.Linear));
    }

    public void Hide(Action? complete)
    {
        m_instance = null;
        KeptPictures.Close();
        GameEventsAnalyticsManager.SendEvent__debug_prestartscreen_hide_start();
        Animate(ref mSeq).Append(Object.FadeTo(0, FadeSeconds, Ease.Linear)).OnComplete(() =>
        {
            GameEventsAnalyticsManager.SendEvent__debug_prestartscreen_hide_end();
            complete?.Invoke();
            Object.Destroy();
        });
    }

    /// <summary>
    /// Fades the name out while a window stands over it, and back in as the window goes: where the start screen has
    /// it, it is higher than such a window's top on a tall screen, and would peek out from behind it.
    /// </summary>
    public void CoverName(bool covered) =>
        Animate(ref mNameSeq).Append(name.FadeTo(covered ? 0 : 1, NameFadeSeconds, Ease.Linear));

    public void Kill() => mSeq?.Kill();

    public void KillProgress() => mProgressSeq?.Kill();

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        m_instance = this;
        Show();
        ShowBackdrop(backImg.Sprite!);
    }

    private void ShowBackdrop(Sprite picture)
    {
        backImg.Sprite = picture;
        Surround.Picture = picture;
        KeptPictures.Keep(picture);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadGameScene());

    protected override void OnDestroy() => m_instance = null;

    private IEnumerator LoadGameScene()
    {
        // What the game scene reads first, each in a frame of its own, so that the bar moves on between them.
        _ = GlobalGameData.cfg;
        ShowBackdrop(BackgroundsManager.CurrentBackdrop);
        yield return null;
        LocalizationManager.Init();
        progressSlider.FillsInReadingOrder();
        yield return null;
        yield return Scenes.Load(ZindleGame.GameScene);
        SetProgressValue(SceneLoadedProgress, 0);
        // After the scene's first frames, in a frame of its own: the start screen's first has enough to do.
        yield return null;
        Label.Prepare(LocalizationManager.Format("key_startscreen_play_btn", GlobalGameData.level));
    }
}
