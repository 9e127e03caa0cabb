namespace corvenna.ads;

/// <summary>The wait of a popup that starts a rewarded ad itself.</summary>
public static class PopupAdWait
{
    /// <summary>Gives the ad a few seconds to become ready; when it does not, the player is told.</summary>
    public static IEnumerator Run(PlacementId placement, Action<bool> isReady)
    {
        yield return TryWatchRewardAd.WaitUntilReady(placement);
        var ready = AdsManager.AdIsReady(placement, true) || AdsManager.AdIsReady(placement, false);
        if (!ready)
            InternetChecker.ShowWarningPanel(LocalizationManager.GetLoca("key_no_internet_panel_no_ads"));
        isReady(ready);
    }
}
