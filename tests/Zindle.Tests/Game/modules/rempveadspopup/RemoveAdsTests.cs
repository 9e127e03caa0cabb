/*
 * Follows the popup that lets a player watch ads to earn a time without them. Most steps go
 * through the popup's own buttons and texts, while RemoveAdsPopupController and AdsManager tell
 * whether the quiet time holds. Progress and the start and end of that time live in the install's
 * store, so a second Play on the same install sees what the first one left, and some tests write
 * those keys directly.
 */
using System.Globalization;
using corvenna.modules.rempveadspopup;

namespace Zindle.Tests;

public class RemoveAdsTests
{
    [Fact]
    public void Watched_ads_earn_a_quiet_hour_that_outlasts_a_restart()
    {
        using var install = new Install().AtLevel(20)
            .Config(("RemoveAdsPopup_RewardWatchCount", 3), ("RemoveAdsPopup_RewardWatchTimerSecs", 3600));
        install.Play(game =>
        {
            game.ReachStartScreen();
            game.Tap("NoAds");
            game.Tap("Watch");
            // An ad left early adds no progress: the first percentage read in the loop is still
            // 0%.
            game.LeaveAdEarly();
            // Each round reads the progress before its ad: 0 of 3, 1 of 3 and 2 of 3, rounded to
            // whole percents. The third ad then completes the count.
            foreach (var percent in new[] { "0%", "33%", "67%" })
            {
                game.Until(() => game.CanTap("Watch"));
                Assert.Equal(percent, game.TextOf("Percent"));
                game.Tap("Watch");
                game.WatchAd();
            }
            game.Wait(0.5);
            Assert.Equal("100%", game.TextOf("Percent"));
            Assert.False(game.CanTap("Watch"));
            game.Kill();
        });
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.False(AdsManager.AdIsReady(PlacementId.start_level_start, true));
            // An hour back puts the clock before the stored start, and a time that has not begun
            // does not count as running. The jump forward restores the clock for the checks below.
            game.JumpClock(TimeSpan.FromHours(-1));
            Assert.False(RemoveAdsPopupController.IsInTimerNow());
            game.JumpClock(TimeSpan.FromHours(1));

            game.Tap("NoAds");
            game.Wait(1);
            // Only the hour and minutes are compared, because some seconds of the hour have
            // already gone by.
            Assert.StartsWith("00:59:", game.TextOf("TimeLeft"));
            game.JumpClock(TimeSpan.FromHours(1));
            // The popup stays open across the end of the hour and must return to 0% by itself in
            // about a second.
            game.Until(() => game.CanTap("Watch"), 1.1);
            Assert.Equal("0%", game.TextOf("Percent"));
            Assert.True(AdsManager.AdIsReady(PlacementId.start_level_start, true));
        });
    }

    // Only the look after the whole wait reports; an ad that is there at once goes straight on, unreported.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_that_becomes_ready_in_the_last_second_of_the_wait_is_reported_as_available(bool readyAtOnce)
    {
        using var install = new Install().AtLevel(20).WithoutInterruptions();
        install.Play(game =>
        {
            game.ReachStartScreen();
            game.Tap("NoAds");
            game.Ads.Fill = readyAtOnce;
            game.Tap("Watch");
            if (!readyAtOnce)
            {
                // After 3.5 seconds without an ad the wait is still on, and the ad that turns up
                // now must open without another tap on Watch.
                game.Wait(3.5);
                Assert.False(game.AdIsUp);
                game.Ads.Fill = true;
            }
            game.WatchAd();
        });
        Assert.Equal(readyAtOnce ? [] : ["removeadpopup success"],
            install.Events("video_ads_available").Select(sent => $"{sent["placement"]} {sent["result"]}"));
    }

    [Fact]
    public void The_offer_comes_by_itself_once_a_run()
    {
        using var install = new Install().AtLevel(20).Level(20).Level(21).Level(22).Level(23).WithoutInterruptions()
            .Config(("RemoveAdspopup_AutoShowLevelCountForSession", 2), ("RemoveAdsPopup_RewardWatchCount", 0));
        install.Play(game =>
        {
            var player = new Player(game);
            player.WinLevel(21);
            // The player records what it taps, so the taps on Close tell how often the popup came
            // up: not at all by the first check and exactly once by the second.
            Assert.DoesNotContain("RemoveAdsPopup/Close", player.Taps.Keys);
            player.WinLevel(23);
            Assert.Equal(1, player.Taps["RemoveAdsPopup/Close"]);
        });
    }

    [Theory]
    [InlineData(1, "12%")]
    [InlineData(3, "38%")]
    public void With_eight_ads_to_watch_a_half_percent_rounds_to_the_even_neighbour(int watched, string percent)
    {
        // One of 8 is 12.5 percent and becomes 12, three of 8 is 37.5 and becomes 38. Rounding
        // halves up would give 13 in the first case. The watched count is stored directly, so no
        // ads need to be played.
        using var install = new Install().AtLevel(20).WithoutInterruptions()
            .Config(("RemoveAdsPopup_RewardWatchCount", 8)).Store("savedata_removeadspopup_watchcount", watched);
        install.Play(game =>
        {
            game.ReachStartScreen();
            game.Tap("NoAds");
            game.Until(() => game.CanTap("Watch"));
            Assert.Equal(percent, game.TextOf("Percent"));
        });
    }

    // Hours from now of the stored start and end of a quiet time; null stores something that is not a time.
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(-1, null, false)]
    [InlineData(null, null, false)]
    public void An_unreadable_date_of_a_quiet_time_counts_as_absent(int? startHours, int? endHours, bool quiet)
    {
        using var install = new Install();
        install.Store("savedata_removeadspopup_watchstartdt", Stored(startHours)).Store("savedata_removeadspopup_watchnextdt", Stored(endHours));
        // A missing start sets no limit, so an end one hour ahead is enough for quiet. Without an
        // end there is no quiet time, even when the start has passed.
        install.RunEngine(_ => Assert.Equal(quiet, RemoveAdsPopupController.IsInTimerNow()));

        string Stored(int? hours) => hours is { } h
            ? (install.Now + TimeSpan.FromHours(h)).Ticks.ToString(CultureInfo.InvariantCulture)
            : "tomorrow";
    }
}
