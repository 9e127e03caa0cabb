/*
 * Show lets the caller go on at once unless a network is required and absent; otherwise it keeps
 * the callback and opens the popup. OK starts CheckAgain, which swaps the window for the
 * preloader, waits for an answer, then closes the screen or brings the window back.
 */
namespace corvenna.ui;

/// <summary>The network lock: where the parameters demand a network, the next level waits here until there is one.</summary>
public sealed partial class CheckInternetWarningScreen : BaseScreen
{
    private const string SAVEDATA_WAS_LOCKED = "savedata_internetcheck_was_locked";

    private Action? mOnHideComplete;

    /// <summary>
    /// The remembered lock stands in for the level count, so a new session does not lift it. With a
    /// limit of 3, the lock is due once 3 levels are finished, provided the time since installation
    /// has also passed.
    /// </summary>
    private static bool IsNetworkRequired =>
        GlobalGameData.LockGameIfNoInternetFeature is { Active: GameConfig.On } rule
        && (Preferences.GetInt(SAVEDATA_WAS_LOCKED) == 1 || GlobalGameData.LevelsPerSessionFinished >= rule.AvailableLevelsCountPerSession)
        && (Clock.UtcNow - GlobalGameData.GetInstallDate()).TotalSeconds >= rule.StartAfterSeconds;

    /// <summary>Calls back when play may go on: at once, or after the lock has been released.</summary>
    public void Show(Action onHideComplete)
    {
        // Read once, before RememberLock changes the flag that this answer depends on.
        var required = IsNetworkRequired;
        if (required)
            RememberLock(!InternetChecker.InternetAvailable);
        if (!required || InternetChecker.InternetAvailable)
        {
            onHideComplete();
            return;
        }
        mOnHideComplete = onHideComplete;
        okBtn.Interactable = true;
        showScreen();
    }

    protected override void OnCreate() => okBtn.Bind(() => StartRoutine(CheckAgain()));

    private static void RememberLock(bool locked)
    {
        if (locked)
            Preferences.SetInt(SAVEDATA_WAS_LOCKED, 1);
        else
            Preferences.Delete(SAVEDATA_WAS_LOCKED);
        Preferences.Save();
    }

    private IEnumerator CheckAgain()
    {
        okBtn.Interactable = false;
        yield return Wait.For(hidePopup);

        var waiting = UIManager.GetPreloaderScreen();
        waiting.Show(0, PreloaderScreen.Never, null);
        var reachable = new Answer<bool>();
        // Subscribed before the check starts, so that an answer given immediately is not missed.
        InternetChecker.OnInternetConnectionCheckedEvent += reachable.Set;
        InternetChecker.CheckInternetConnectionImmediate();
        yield return reachable;
        InternetChecker.OnInternetConnectionCheckedEvent -= reachable.Set;
        waiting.Hide(null);

        okBtn.Interactable = true;
        if (reachable.Result)
        {
            RememberLock(false);
            hideScreen(() => Callback.Fire(ref mOnHideComplete));
        }
        else
        {
            showPopup();
        }
    }
}
