namespace corvenna.ui;

/// <summary>The full-screen wait: a spinner, and before an ad a line that announces it.</summary>
public sealed partial class PreloaderScreen : BaseScreen
{
    public const float Never = -1;

    /// <param name="delay">Seconds before the spinner appears.</param>
    /// <param name="hideAfterSecs">Seconds from then until the screen hides itself, or <see cref="Never"/>.</param>
    public void Show(float delay = 1, float hideAfterSecs = Never, Action? complete = null)
    {
        StopAllRoutines();
        preloader.HideImmediate();
        m_AdLoadingTextGO.Active = false;
        showScreen(complete);
        StartRoutine(Spin(delay, hideAfterSecs));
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

    private IEnumerator Spin(float delay, float hideAfterSecs)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        preloader.ShowAnimate();
        if (hideAfterSecs <= Never)
            yield break;
        yield return Wait.Seconds(hideAfterSecs);
        Hide(null);
    }
}
