namespace corvenna.ui;

/// <summary>The full-screen wait: a spinner, and before an ad a line that announces it.</summary>
public sealed partial class PreloaderScreen : BaseScreen
{
    public const float Never = -1;

    private float indicatorShowShowDelay;
    private float mHideAfterSec;

    /// <param name="delay">Seconds before the spinner appears.</param>
    /// <param name="hideAfterSecs">Seconds from then until the screen hides itself, or <see cref="Never"/>.</param>
    public void Show(float delay = 1, float hideAfterSecs = Never, Action? complete = null)
    {
        (indicatorShowShowDelay, mHideAfterSec) = (delay, hideAfterSecs);
        StopAllRoutines();
        preloader.HideImmediate();
        m_AdLoadingTextGO.Active = false;
        showScreen(complete);
        StartRoutine(Spin());
    }

    public void ShowAd(Action? complete)
    {
        Show(0, Never, complete);
        m_AdLoadingTextGO.Active = true;
    }

    public void Hide(Action? complete)
    {
        StopAllRoutines();
        preloader.HideAnimate(() => hideScreen(complete));
    }

    public void HideImmediate()
    {
        m_AdLoadingTextGO.Active = false;
        preloader.HideImmediate();
        hideScreenImmediate();
    }

    private IEnumerator Spin()
    {
        if (indicatorShowShowDelay > 0)
            yield return Wait.Seconds(indicatorShowShowDelay);
        preloader.ShowAnimate();
        if (mHideAfterSec <= Never)
            yield break;
        yield return Wait.Seconds(mHideAfterSec);
        Hide(null);
    }
}
