/*
 * Photographs the consent screen, the stages of full-screen ads and the lock that comes without a
 * network. Pages start ads by calling the game's ad managers directly, so no level has to be won
 * first. The waits choose the moment within an ad that a picture catches, and an ad must be
 * watched or left before the next is requested.
 */
namespace Zindle.Playtest;

internal static class AdPages
{
    [GalleryPage]
    public static void Consent(Install install) => install.Play(game =>
    {
        // AtLevel is not used on this page, so no consent flag is stored and the game asks for it.
        game.Until(() => game.CanTap("GDPRScreen/Accept"));
        game.Wait(1);
        game.Shot("consent");
    });

    [GalleryPage]
    public static void FullScreenAds(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.ReachLevel();
        game.Wait(2);
        game.Shot("ad-banner");

        AdsManager.ShowAd(PlacementId.InGameInter, null);
        game.Wait(1.2);
        game.Shot("ad-waiting");
        game.Until(() => game.AdIsUp);
        game.Wait(1.2);
        game.Shot("ad-interstitial");
        game.WatchAd();

        RewardAdsWatchManager.WatchAd(PlacementId.Hint, null);
        game.Wait(1.5);
        game.Shot("ad-rewarded");
        game.LeaveAdEarly();
        game.Wait(1);
        game.Shot("ad-left-early");
        game.Tap("InfoPopupScreen/Ok");

        RewardAdsWatchManager.WatchAd(PlacementId.Hint, null);
        game.Wait(5.5);
        game.Shot("ad-rewarded-paid");
        game.WatchAd();

        AdsManager.ShowAd(PlacementId.pause_resume, null);
        game.Wait(2.5);
        game.Shot("ad-interstitial-closable");
        game.WatchAd();

        // Turned off last, because the ads above need fill to appear at all.
        game.Ads.Fill = false;
        RewardAdsWatchManager.WatchAd(PlacementId.Hint, null);
        game.Wait(1);
        game.Shot("ad-none-available");
    });

    /// <summary>
    /// The object given to Config replaces the whole LockGameIfNoInternetFeature record instead of
    /// merging into it, so fields not listed here are absent.
    /// </summary>
    [GalleryPage]
    public static void NetworkLock(Install install) => install.AtLevel(12).WithoutInterruptions()
        .Config(("LockGameIfNoInternetFeature", new { Active = 1, StartAfterSeconds = 0, AvailableLevelsCountPerSession = 0 }))
        .Play(game =>
        {
            game.ReachStartScreen();
            game.SetOnline(false);
            game.Until(() => game.IsShown("WarningPanel"));
            game.Wait(1);
            game.Shot("network-warning");
            game.Tap("StartPauseScreenV2/Play");
            game.Wait(5);
            game.Shot("network-lock");
        });
}
