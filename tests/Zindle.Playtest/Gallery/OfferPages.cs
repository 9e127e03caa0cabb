/*
 * Photographs the offers made to the player: boosters for an ad, the two rating popups and the
 * removal of ads. Watching an ad moves an offer on to its next stage, so the loops below take
 * their pictures in a fixed order.
 */
namespace Zindle.Playtest;

internal static class OfferPages
{
    /// <summary>
    /// With no hints in stock, tapping the booster opens the offer instead of spending one.
    /// </summary>
    [GalleryPage]
    public static void BoosterOffer(Install install) =>
        install.AtLevel(12, hints: 0).WithoutInterruptions().Config(("HintForInAppOrAdsLogic", 6)).Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            // The first ad leads to the second offer, and the ad watched there leads to the
            // thanks.
            foreach (var shot in new[] { "offer-ad", "offer-triple" })
            {
                game.Wait(1.5);
                game.Shot(shot);
                game.Tap("Watch");
                game.WatchAd();
            }
            game.Wait(1.5);
            game.Shot("offer-thanks");
        });

    [GalleryPage]
    public static void RateUs(Install install) => install.AtLevel(12).WithoutInterruptions().Play(game =>
    {
        game.ReachLevel();
        (RatePopup, string)[] designs = [(UIManager.GetRateGameScreen(), "rate-1"), (UIManager.GetRateGameScreenVer2(), "rate-2")];
        foreach (var (popup, shot) in designs)
        {
            // AtLevel stored this flag to keep rating popups away, so it is removed before each
            // design is shown.
            Preferences.Delete("corvenna_rate_game_dontshow_again");
            game.JumpClock(TimeSpan.FromDays(2));
            popup.Show(() => { });
            game.Wait(1);
            // The two designs are operated differently: one has a Rate button, the other has
            // stars.
            game.Tap(game.Find(popup is RateGameScreen ? "Rate" : "Star4"));
            game.Wait(1);
            game.Shot(shot);
            game.Tap("Close");
            game.Wait(1);
        }
    });

    [GalleryPage]
    public static void RemoveAds(Install install) => install.AtLevel(12).Config(("RemoveAdsPopup_RewardWatchCount", 3)).Play(game =>
    {
        game.ReachStartScreen();
        game.Tap("NoAds");
        for (var watched = 1; watched <= 3; watched++)
        {
            game.Tap("Watch");
            game.WatchAd();
            game.Wait(1);
            // Three ads complete the offer. The first round shows the progress and the third the
            // result, while the second would only repeat the progress.
            if (watched != 2)
                game.Shot(watched == 1 ? "noads-progress" : "noads-running");
        }
    });
}
