namespace corvenna;

/// <summary>Tells the player, once a run, that progress is not being kept and why. Saving goes on trying meanwhile.</summary>
public sealed class SaveTroubleNotice : Component
{
    private static bool sTold;

    protected override void OnCreate()
    {
        Preferences.SaveFailed -= OnSaveFailed;
        Preferences.SaveFailed += OnSaveFailed;
    }

    protected override void OnDestroy() => Preferences.SaveFailed -= OnSaveFailed;

    private static string TextKey(SaveProblem problem) => problem switch
    {
        SaveProblem.Locked => "key_savefail_locked_descr",
        SaveProblem.ReadOnly => "key_savefail_readonly_descr",
        SaveProblem.DiskFull => "key_savefail_diskfull_descr",
        _ => "key_savefail_diskerror_descr",
    };

    // Over the loading screen, the consent or an ad it would go unseen, and it must not take another message's place.
    private static bool CanTell() =>
        GlobalGameData.s_Inited && !UIManager.GamePrestartScreenExist() && !AdsManager.NowShow
        && !UIManager.GetInfoPopupScreen().Object.Active;

    private void OnSaveFailed(SaveProblem problem)
    {
        if (sTold)
            return;
        sTold = true;
        StartRoutine(Tell(problem));
    }

    private static IEnumerator Tell(SaveProblem problem)
    {
        yield return Wait.Until(CanTell);
        // Saving may have come back while the popup had to wait; then there is nothing to tell, until it fails again.
        if (!Preferences.IsFailing)
        {
            sTold = false;
            yield break;
        }
        // The popup holds the level while it shows.
        yield return Wait.For(done => UIManager.GetInfoPopupScreen().Show(
            LocalizationManager.GetLoca("key_savefail_title"), LocalizationManager.GetLoca(TextKey(problem)), done));
    }
}
