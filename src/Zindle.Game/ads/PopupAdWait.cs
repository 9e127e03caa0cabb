namespace corvenna.ads;

/// <summary>The wait of a popup that starts a rewarded ad itself.</summary>
public static class PopupAdWait
{
    /// <summary>
    /// Gives the ad a few seconds to become ready; when it does not, the player is told. An ad ready within the wait goes
    /// on unreported; after the whole wait the last look reports the ad's availability, unless
    /// <paramref name="lookInSilenceFirst"/> takes one more look without a report.
    /// </summary>
    public static IEnumerator Run(PlacementId placement, Action<bool> isReady, bool lookInSilenceFirst = true)
    {
        var readyInTime = false;
        yield return TryWatchRewardAd.WaitUntilReady(placement, () => readyInTime = true);
        var ready = readyInTime || (lookInSilenceFirst && AdsManager.AdIsReady(placement, true)) || AdsManager.AdIsReady(placement, false);
        if (!ready)
            InternetChecker.ShowWarningPanel(LocalizationManager.GetLoca("key_no_internet_panel_no_ads"));
        isReady(ready);
    }
}
