namespace corvenna.ui;

/// <summary>A popup that is built from its template to be shown, one of its kind at a time, and destroyed when it has closed.</summary>
public abstract class OneOffScreen<TScreen> : BaseScreen where TScreen : OneOffScreen<TScreen>, new()
{
    private static TScreen? sCurScreen;

    private Action? mOnHideComplete;

    public static bool IsOpen => sCurScreen is { IsDestroyed: false };

    /// <summary>The height of a window that holds a list: most of the screen.</summary>
    protected static float TallWindow => Math.Min(Screen.Size.Y - 200, 1800);

    /// <summary>The new popup, still switched off; or null, after calling back at once, while another is open.</summary>
    /// <param name="parent">By default the registry's container.</param>
    public static TScreen? Load(string templatePath, Action? hideComplete, SceneObject? parent = null)
    {
        if (IsOpen)
        {
            hideComplete?.Invoke();
            return null;
        }
        Templates.Register(templatePath, made => made.Add<TScreen>());
        sCurScreen = Templates.Create(templatePath, parent ?? UIManager.DynamicPopupsContainer).Get<TScreen>()!;
        sCurScreen.mOnHideComplete = hideComplete;
        return sCurScreen;
    }

    public void Close() => DoHide(() =>
    {
        Object.Destroy();
        Callback.Fire(ref mOnHideComplete);
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        sCurScreen = null;
        Resources.UnloadUnused();
    }
}

/// <summary>One that tells its caller how it was closed.</summary>
public abstract class OneOffScreen<TScreen, TResult> : OneOffScreen<TScreen> where TScreen : OneOffScreen<TScreen, TResult>, new()
{
    private TResult mResult = default!;

    /// <summary>The new popup, growing in; or null, after the answer <paramref name="whenOpen"/>, while another is open.</summary>
    protected static TScreen? LoadAndShow(string templatePath, Action<TResult>? hideComplete, TResult whenOpen)
    {
        TScreen? screen = null;
        screen = Load(templatePath, () => hideComplete?.Invoke(screen is null ? whenOpen : screen.mResult));
        screen?.DoShow();
        return screen;
    }

    protected void HideWith(TResult result)
    {
        mResult = result;
        Close();
    }
}
