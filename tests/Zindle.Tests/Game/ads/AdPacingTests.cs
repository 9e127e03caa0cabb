/*
 * Checks when AdsManager calls an ad ready: level gates, seconds since the last ad, missing fill,
 * an ad-free period and the banner's own level. The tests set the level or move the clock, then
 * compare the answers on both sides of a limit. Several also read the recorded events once play
 * has ended, so the number of refusals and their reason count too.
 */
using static corvenna.ads.PlacementId;
using static Zindle.Tests.AdFixture;

namespace Zindle.Tests;

public class AdPacingTests
{
    [Fact]
    public void Each_interstitial_waits_for_its_level()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            (PlacementId, int)[] gates =
            [
                (start_level_start, 5), (game_restart, 6), (game_next_level_before, 7), (game_next_level, 7),
                (pause_restart, 8), (pause_resume, 8),
            ];
            foreach (var (placement, gate) in gates)
            {
                // Steps from one level under the gate to the gate itself: start_level_start must
                // be refused at 4 and allowed at 5.
                GlobalGameData.Level = gate - 1;
                Assert.False(AdsManager.AdIsReady(placement, true));
                GlobalGameData.Level = gate;
                Assert.True(AdsManager.AdIsReady(placement, true));
            }
            Assert.False(AdsManager.AdIsReady(Activity_Active, true));
        });
        // Six refusals come from the loop and one from Activity_Active, which makes 7; the six
        // checks that succeed must add no event.
        Assert.Equal(Enumerable.Repeat("game_design", 7), install.Events("video_ads_available").Select(sent => sent["result"]));
    }

    [Theory]
    [InlineData(false, 90, "min_interval_interstitital")]
    [InlineData(true, 120, "min_interval_rewarded")]
    public void An_interstitial_keeps_its_distance_from_the_last_ad_even_one_left_early(bool rewarded, int seconds, string reason)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var endedAt = default(DateTime);
            AdsManager.ShowAd(rewarded ? Hint : pause_resume, _ => endedAt = Clock.UtcNow);
            if (rewarded)
                game.LeaveAdEarly();
            else
                game.WatchAd();

            // Lands exactly 90 or 120 seconds after the result callback ran. The limit itself must
            // still refuse an interstitial, while Hint passes; the next frame carries the clock
            // beyond it.
            game.JumpClock(endedAt.AddSeconds(seconds) - Clock.UtcNow);
            Assert.False(AdsManager.AdIsReady(game_restart, true));
            Assert.True(AdsManager.AdIsReady(Hint, true));
            game.Frame();
            Assert.True(AdsManager.AdIsReady(game_restart, true));
        });
        Assert.Equal(reason, Assert.Single(install.Events("video_ads_available"))["result"]);
    }

    [Fact]
    public void No_fill_is_told_from_an_ad_that_is_not_due()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            Assert.False(AdsManager.CheckIsNoFill(game_next_level));
            game.Ads.Fill = false;
            Assert.True(AdsManager.CheckIsNoFill(game_next_level));
            // Marks an interstitial as just shown. Fill is still off, but the ad is now not due
            // either, and that must win over no fill.
            AdsManager.UpdateInterstitalLastShowDT();
            Assert.False(AdsManager.CheckIsNoFill(game_next_level));
        });
    }

    [Fact]
    public void An_ad_free_period_hides_the_banner_and_holds_back_interstitials_but_not_rewards()
    {
        // With the interval after rewarded ads at 0, the ad watched below cannot be what refuses
        // game_restart, so the ad-free period must be.
        using var install = NewInstall().Config(("RemoveAdsPopup_RewardWatchCount", 1), ("AdShowIntervalInterstitialByRewarded", 0));
        install.PlayAtStartScreen(game =>
        {
            AdsManager.ShowBannerAd();
            game.Until(() => game.Ads.Banner.IsShowing);
            corvenna.modules.rempveadspopup.RemoveAdsPopupController.OnNoAdClick();
            game.Tap("RemoveAdsPopup/Watch");
            game.WatchAd();

            AdsManager.ShowBannerAd();
            game.Wait(1);
            Assert.False(game.Ads.Banner.IsShowing);
            Assert.Equal((false, true), (AdsManager.AdIsReady(game_restart, true), AdsManager.AdIsReady(Hint, true)));
            game.JumpClock(TimeSpan.FromDays(2));
            Assert.True(AdsManager.AdIsReady(game_restart, true));
        });
    }

    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, false, false)]
    [InlineData(6, true, true)]
    public void A_banner_asked_for_before_a_slow_start_appears_from_its_level_unless_switched_off(int level, bool switchedOn, bool shown)
    {
        // Ads take 10 seconds to start, so Hint is not ready when the level is reached, and the
        // 12-second wait outlasts that start. Level 5 lies under the banner level of 6 and shows
        // none even when switched on.
        using var install = NewInstall(level).Config(("BannerAdsShowAtLevel", 6));
        install.Play(game =>
        {
            (game.Ads.StartSeconds, game.Bidding.AnswerSeconds) = (10, 1);
            game.ReachLevel();
            Assert.Equal([AdShowResTypes.NotReady], Show(Hint));
            AdsManager.CanShowBanner = switchedOn;
            Assert.False(game.Ads.Banner.IsShowing);
            game.Wait(12);
            Assert.Equal(shown, game.IsShown("HouseBanner/Strip"));
        });
    }
}
