namespace corvenna.ui;

/// <summary>A popup that is built to be shown, one of its kind at a time, answers once when it has closed and is then destroyed.</summary>
public abstract class OneOffScreen<TScreen, TResult> : BaseScreen where TScreen : OneOffScreen<TScreen, TResult>, new()
{
    private static TScreen? sCurScreen;

    private Action<TResult>? mOnHideComplete;

    /// <summary>The height of a window that holds a list: most of the screen.</summary>
    protected static float TallWindow => Math.Min(Screen.Size.Y - 200, 1800);

    /// <summary>The new popup, growing in; or null, after the answer <paramref name="whenOpen"/>, while another is open.</summary>
    protected static TScreen? LoadAndShow(string templatePath, Action<TResult>? hideComplete, TResult whenOpen)
    {
        if (sCurScreen is not null)
        {
            hideComplete?.Invoke(whenOpen);
            return null;
        }
        var screen = sCurScreen = ModulePopups.Create<TScreen>(templatePath);
        screen.mOnHideComplete = hideComplete;
        screen.showScreen();
        return screen;
    }

    protected void HideWith(TResult result)
    {
        // The answer is settled: a second tap on the shrinking window must change nothing.
        foreach (var button in Object.FindAll<Button>())
            (button.GreysOut, button.Interactable) = (false, false);
        hideScreen(() =>
        {
            Object.Destroy();
            Callback.Fire(ref mOnHideComplete, result);
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        sCurScreen = null;
        Resources.UnloadUnused();
    }
}
