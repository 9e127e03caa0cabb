namespace corvenna.ui;

/// <summary>A screen with a dark fader that fades in and a window that grows from nothing. It starts switched off.</summary>
public abstract class BaseScreen : Component
{
    protected const float WindowWidth = 920;

    private const float mBackFadeValue = 0.68f;

    private Sequence? mShowSeq;
    private SceneObject? closingCover;

    protected BaseScreen() => Object.Stretch().Hidden();

    public enum ScreenTypes { StartScreen, Other }

    public static ScreenTypes CurrentScreenType { get; private set; } = ScreenTypes.Other;

    protected Image? backgroundFaderImg { get; set; }
    protected SceneObject? windowRt { get; set; }

    public void DoShow(Action? complete = null) => showScreen(complete);

    public void DoHide(Action? complete = null) => hideScreen(complete);

    /// <summary>Builds the usual popup, a fader and a cream panel under a title ribbon, and returns the window to fill.</summary>
    /// <param name="titleKey">Null for a window without a ribbon.</param>
    /// <param name="height">At most 1240, so that the popup fits the squattest screen.</param>
    protected SceneObject BuildPopup(string? titleKey, float height, RibbonColor ribbon = RibbonColor.Teal)
    {
        backgroundFaderImg = Object.Fader();
        var window = windowRt = Object.Child("Window").Sized(WindowWidth, height).At(0, -20);
        window.Plate("panel").Stretch();
        if (titleKey is not null)
            BuildRibbon(titleKey, ribbon);
        return window;
    }

    /// <summary>Hangs a ribbon on the window and returns its label.</summary>
    protected Label BuildRibbon(string? titleKey, RibbonColor color)
    {
        var title = windowRt!.Ribbon(titleKey, color, WindowWidth - 200);
        title.Object.Parent!.At(Anchor.Top, 0, -24);
        return title;
    }

    protected virtual void setScreenType() => CurrentScreenType = ScreenTypes.Other;

    protected void showScreen(Action? completeCallback = null)
    {
        closingCover?.Active = false;
        Object.Active = true;
        backgroundFaderImg?.Alpha = 0;
        Play(completeCallback, backgroundFaderImg?.FadeTo(mBackFadeValue, 0.5f, Ease.Linear), GrowWindow());
    }

    /// <summary>From now on the screen takes no taps, so a double tap never reports, grants or calls back twice.</summary>
    protected void hideScreen(Action? completeCallback = null)
    {
        closingCover ??= Object.Child("ClosingCover").Stretch();
        closingCover.TakesPointer = closingCover.Active = true;
        Play(Finish, FadeOut(), ShrinkWindow());

        void Finish()
        {
            Object.Active = false;
            completeCallback?.Invoke();
        }
    }

    protected void hideScreenImmediate()
    {
        mShowSeq?.Kill();
        backgroundFaderImg?.Alpha = 0;
        windowRt?.Scale = 0;
        Object.Active = false;
    }

    protected void HideWindowOnly() => Play(null, FadeOut(), ShrinkWindow());

    protected void showPopup(Action? completeCallback = null) => Play(completeCallback, GrowWindow());

    protected void hidePopup(Action? completeCallback = null) => Play(completeCallback, ShrinkWindow());

    protected override void OnDestroy() => mShowSeq?.Kill();

    private Tween? GrowWindow()
    {
        windowRt?.Scale = 0;
        return windowRt?.ScaleTo(1, 0.4f, Ease.OutBack);
    }

    private Tween? ShrinkWindow() => windowRt?.ScaleTo(0, 0.3f, Ease.InCubic);

    private Tween? FadeOut() => backgroundFaderImg?.FadeTo(0, 0.4f, Ease.Linear);

    // The sequence has no owner: a caller that waits for a screen is answered even if what lies above it is switched off.
    private void Play(Action? complete, params Tween?[] together)
    {
        mShowSeq?.Kill();
        if (together.All(tween => tween is null))
        {
            complete?.Invoke();
            return;
        }
        mShowSeq = new Sequence().OnComplete(complete);
        foreach (var tween in together.OfType<Tween>())
            mShowSeq.Join(tween);
    }
}
