/*
 * Drives ads through their whole life: bids, loading and retries, display, clicks, closing or
 * breaking off, and the result handed to the caller. A test typically starts an ad with Show, acts
 * on it through the game driver, then compares the whole result list, so a missing or repeated
 * callback fails too. AssertNothingIsLeftBehind checks that time, pause and input came back. What
 * must outlast the ad, such as counts, events and revenue, is read from the install, often after
 * play has ended.
 */
using static corvenna.ads.AdShowResTypes;
using static Zindle.Tests.AdFixture;

namespace Zindle.Tests;

public class AdShowTests
{
    [Fact]
    public void Every_way_of_ending_an_ad_gives_its_result_and_only_watched_ones_count()
    {
        // Starts the stored count at 2. Four of the six cases end in Watched or ClickAndWatch, so
        // the final count is 2 + 4 = 6; Canceled and Clicked add nothing.
        using var install = NewInstall().Store("quelmo_ads_views_count", 2);
        install.PlayAtStartScreen(game =>
        {
            (PlacementId Placement, bool Click, bool ToTheEnd, AdShowResTypes Result)[] cases =
            [
                (PlacementId.Hint, true, true, ClickAndWatch), (PlacementId.Hint, false, false, Canceled),
                (PlacementId.Hint, true, false, Clicked), (PlacementId.Hint, false, true, Watched),
                (PlacementId.game_restart, true, true, ClickAndWatch), (PlacementId.game_restart, false, true, Watched),
            ];
            foreach (var (placement, click, toTheEnd, result) in cases)
            {
                var results = Show(placement);
                if (click)
                    (placement == PlacementId.Hint ? game.Ads.Rewarded : game.Ads.Interstitial).Click();
                if (toTheEnd)
                    game.WatchAd();
                else
                    game.LeaveAdEarly();
                Assert.Equal([result], results);
                game.AssertNothingIsLeftBehind();
            }
            game.Kill();
        });
        // Reads the count in a new run after the kill, so it must have been saved and not just
        // held in memory.
        install.RunEngine(_ => Assert.Equal(6, AdsManager.AdsViewsCount));
    }

    [Theory]
    [InlineData(4, "custom_ads_views_count_5")]
    [InlineData(5, "")]
    [InlineData(9, "custom_ads_views_count_10")]
    [InlineData(19, "custom_ads_views_count_20")]
    [InlineData(39, "custom_ads_views_count_40")]
    public void The_fifth_tenth_twentieth_and_fortieth_ad_each_tell_ad_targeting_once(int watchedBefore, string milestone)
    {
        // The stored count is one short of the milestone: 4 plus the ad watched here makes 5, and
        // 39 makes 40.
        using var install = NewInstall().Store("quelmo_ads_views_count", watchedBefore);
        install.PlayAtStartScreen(game =>
        {
            Show(PlacementId.Hint);
            game.WatchAd();
            game.AssertNothingIsLeftBehind();
        });
        foreach (var journal in new[] { Journal.Analytics, Journal.Social })
        {
            // The names are joined before comparing, so a milestone sent twice to the same journal
            // fails as surely as a missing one.
            var milestones = install.Events(journal: journal).Where(sent => sent.Name!.StartsWith("custom_ads_views_count_", StringComparison.Ordinal));
            Assert.Equal(milestone, string.Join(' ', milestones.Select(sent => sent.Name)));
        }
    }

    [Theory]
    [InlineData(false, "HouseAd/Close", 2)]
    [InlineData(true, "HouseAd/Collect", 5)]
    public void An_ad_stops_time_takes_all_input_and_runs_its_length(bool rewarded, string wayOut, int seconds)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var results = Show(rewarded ? PlacementId.Hint : PlacementId.game_restart);
            // Taken right after the show starts. The same value must be read once the ad has run
            // its length, which proves that game time stood still while the driver's waits went
            // on.
            var stoppedAt = Time.Elapsed;
            // A second request during an ad is answered with Canceled at once, in its own list,
            // and leaves the first ad's results alone.
            Assert.Equal([Canceled], Show(PlacementId.Shuffle));
            Assert.False(AdsManager.AdIsReady(PlacementId.Shuffle, false));

            // Stops 0.1 seconds short of the ad's length, at 1.9 or 4.9 seconds. A rewarded ad can
            // already be closed early then, but an interstitial offers nothing to tap. The next
            // wait passes the length by 0.1.
            game.Wait(seconds - 0.1);
            Assert.Equal(rewarded ? ["HouseAd/Close"] : [], game.Tappable().Select(target => target.Path));
            game.Wait(0.2);
            Assert.Equal(stoppedAt, Time.Elapsed);

            // Keeps the point rather than the button, because the same spot is tapped twice. After
            // the first tap the ad must still cover it, so a double tap cannot reach the screen
            // below, and the result must still arrive once.
            var exit = game.Find(wayOut).WorldCenter;
            game.TapAt(exit);
            game.Wait(0.1);
            Assert.True(Pointer.TargetAt(exit)!.IsInside(game.Find("HouseAd")));
            game.TapAt(exit);
            game.AssertNothingIsLeftBehind();
            Assert.Equal([Watched], results);
        });
    }

    [Fact]
    public void An_ad_that_cannot_display_counts_for_nothing_and_the_next_one_loads()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            game.Ads.Interstitial.DisplayError = new AdError(AdErrorCode.DisplayFailed, "broken", "Net");
            var results = Show(PlacementId.InGameInter);
            game.Until(() => results.Count > 0);
            game.AssertNothingIsLeftBehind();
            Assert.Equal([NotReady], results);
            // The failed show adds nothing to the count and a fresh interstitial has loaded.
            Assert.Equal((0, true), (AdsManager.AdsViewsCount, game.Ads.Interstitial.IsReady("")));
            // An ad is loaded and level 20 is past the gate of 6, so this refusal shows that even
            // a failed attempt holds back the next interstitial.
            Assert.False(AdsManager.AdIsReady(PlacementId.game_restart, true));
        });
        Assert.Empty(install.Events("video_ads_watch"));
        // Compares the first six fields and leaves whatever follows them in the event text
        // unchecked.
        Assert.Equal(
            "adsType=Interstitial errorType=ShowError errorCode=4 errorCodeDescr=DisplayFailed errorMsg=broken networkName=Net",
            string.Join(' ', Assert.Single(install.Events("ads_error")).Text.Split(' ').Take(6)), ignoreCase: true);
    }

    // Seconds into the ad when it breaks: a rewarded one has paid its reward after five, and keeps its click and reward.
    [Theory]
    [InlineData(PlacementId.InGameInter, 1, NotReady)]
    [InlineData(PlacementId.Hint, 1, Clicked)]
    [InlineData(PlacementId.Hint, 6, ClickAndWatch)]
    public void An_interstitial_that_breaks_off_after_a_click_is_not_shown_and_a_rewarded_ad_keeps_its_marks(PlacementId placement, double secondsIn, AdShowResTypes result)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var ads = placement == PlacementId.Hint ? game.Ads.Rewarded : game.Ads.Interstitial;
            var results = Show(placement);
            // The click and the failure act on a visible ad, so secondsIn is counted from the
            // moment it shows, not from the request.
            game.Until(() => ads.IsShowing, 10);
            ads.Click();
            game.Wait(secondsIn);
            ads.FailShowing(new AdError(AdErrorCode.DisplayFailed, "broken", "Net"));
            game.Until(() => results.Count > 0);
            Assert.Equal([result], results);
            game.AssertNothingIsLeftBehind();
        });
        // A result of NotReady must leave no watch event, while both rewarded rows, even the one
        // broken off after 1 second, must leave one.
        Assert.Equal(result == NotReady ? 0 : 1, install.Events("video_ads_watch").Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_during_play_is_announced_and_gives_the_pause_flag_back(bool paused)
    {
        using var install = NewInstall()
            .Config(("ShowPreloaderBeforeInterstitial", 1), ("ShowPreloaderBeforeInterstitial_DurationSecs", 2));
        install.PlayAtStartScreen(game =>
        {
            GlobalGameData.Pause = paused;
            Show(PlacementId.InGameInter);
            // At 2.3 seconds the announcement is still up and the ad is not. Pause must be on by
            // now in both rows, including the one that began unpaused.
            game.Wait(2.3);
            Assert.Equal((true, true, false), (game.IsShown("PreloaderScreen/AdLoading"), GlobalGameData.Pause, game.AdIsUp));
            game.WatchAd();
            // The flag returns to its value from before the show, so a game that was already
            // paused must not be set running by the ad.
            Assert.Equal((false, paused), (game.IsShown("PreloaderScreen"), GlobalGameData.Pause));
        });
    }

    [Fact]
    public void Failed_loads_back_off_up_to_64_seconds_and_a_success_starts_over()
    {
        using var install = NewInstall();
        install.Play(game =>
        {
            var ads = game.Ads.Rewarded;
            // Measures the delay from now until the load count next rises, rounded to whole
            // seconds so that frame length does not matter.
            int SecondsToNextLoad()
            {
                var (loads, since) = (ads.LoadCount, Time.Elapsed);
                game.Until(() => ads.LoadCount > loads, 70);
                return (int)Math.Round(Time.Elapsed - since);
            }

            ads.Fill = false;
            // This first wait starts at no known point of the retry cycle, so its length is
            // dropped. It lines the next measurement up with a load that has just begun.
            SecondsToNextLoad();
            // The delay doubles after each failure, from 2 up to 64, and the seventh wait shows
            // that it stays there.
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()).ToList());

            // Fill returns just as a load was counted, and two frames let it succeed. That must
            // reset the delay: the load after the ad closes fails again, and its retry has to come
            // after 2 seconds, not 64.
            ads.Fill = true;
            game.Frames(2);
            Show(PlacementId.Hint);
            ads.LoadError = new AdError(AdErrorCode.Unspecified, "down");
            game.LeaveAdEarly();
            Assert.Equal(2, SecondsToNextLoad());
        });
    }

    [Theory]
    [InlineData(null, "amazon_ad_error")]
    [InlineData(1.5, "amazon_ad_response")]
    public void Each_format_waits_for_one_bid_a_run_and_loads_whatever_the_answer(double? price, string key)
    {
        using var install = NewInstall();
        install.Play(game =>
        {
            (game.Bidding.Price, game.Bidding.AnswerSeconds) = (price, 5);
            game.ReachStartScreen();
            // The bid answer takes 5 seconds, so at the start screen no format may have started
            // loading yet.
            Assert.Equal(0, game.Ads.Rewarded.LoadCount + game.Ads.Interstitial.LoadCount + game.Ads.Banner.Extras.Count);
            game.Until(() => AdsManager.AdIsReady(PlacementId.Hint, true));
            Show(PlacementId.Hint);
            game.WatchAd();

            // Rewarded has loaded twice, once for the ad shown and once to replace it, yet there
            // are just three bid requests, one for each format. The second load must therefore do
            // without a new bid.
            Assert.Equal((2, 3), (game.Ads.Rewarded.LoadCount, game.Bidding.Requests.Count));
            HouseAdFormat[] formats = [game.Ads.Rewarded, game.Ads.Interstitial, game.Ads.Banner];
            // A failed bid must not block loading; it hands the format the error key where a
            // priced one hands it the response key.
            Assert.All(formats, ads => Assert.Equal([key], ads.LocalExtras.Keys));
        });
    }

    [Fact]
    public void Known_revenue_is_reported_and_no_key_is_logged()
    {
        // German writes 0,25 with a comma, so the log line expected below, with 0.25, shows that
        // the number is formatted without regard to the locale. The country code DE does come from
        // it.
        using var install = NewInstall();
        (install.Locale, install.Settings.MediationKey, install.Settings.BiddingKey) = ("de-DE", "secret-one", "secret-two");
        install.PlayAtStartScreen(game =>
        {
            // A revenue of -1 must be neither logged nor reported, so the two ads leave one
            // revenue entry, of 0.25.
            foreach (var revenue in new[] { -1, 0.25 })
            {
                game.Ads.Revenue = revenue;
                Show(PlacementId.Hint);
                game.WatchAd();
            }
            Assert.True(game.HasLogged("[ApplovinMaxAdRewarded] OnAdRevenuePaidEvent. Revenue: 0.25; CountryCode:DE; NetworkName:House"));
            // Both keys contain this word, so a single search covers them.
            Assert.False(game.HasLogged("Revenue: -1") || game.HasLogged("secret"));
            Assert.Equal(("secret-one", true), (game.Ads.SdkKey, game.Ads.HasUserConsent));
        });
        Assert.Equal(0.25, Assert.Single(install.Entries(Journal.Attribution), entry => entry.Kind == "revenue").Value);
    }

    [Theory]
    [InlineData(false, "exit")]
    [InlineData(true, "watched")]
    public void Leaving_during_an_ad_is_reported_at_the_next_start_unless_the_player_came_back(bool comesBack, string result)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            Show(PlacementId.Hint);
            game.SetFocus(false);
            // Returning here ends the run with the ad still open and the game out of focus.
            if (!comesBack)
                return;
            game.SetFocus(true);
            game.WatchAd();
        });
        install.PlayAtStartScreen(game => game.AssertNothingIsLeftBehind());
        // Events from both runs are counted together, so a player who came back must not get an
        // extra exit entry at the second start.
        Assert.Equal(result, Assert.Single(install.Events("video_ads_watch"))["result"], ignoreCase: true);
    }

    [Fact]
    public void The_music_stays_off_over_an_ad_that_was_started_by_the_end_of_another()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var music = game.The<MusicController>().Object.Get<AudioSource>()!;
            // The second ad starts inside the first one's result callback, while the first is
            // still finishing. Its clean-up must not switch the music back on over the new ad.
            AdsManager.ShowAd(PlacementId.Hint, _ => Show(PlacementId.game_restart));
            game.WatchAd();
            game.Wait(0.5);
            Assert.True(game.AdIsUp && music.Mute);
            game.WatchAd();
            Assert.False(music.Mute);
        });
    }

    [Theory]
    [InlineData("Complete")]
    [InlineData("Cancel")]
    public void The_development_provider_lets_its_buttons_choose_the_result(string button)
    {
        // A plain install is enough, as the provider is created directly and AdsManager takes no
        // part.
        using var install = new Install();
        install.RunEngine(game =>
        {
            var results = new List<AdShowResTypes>();
            var provider = new AdsProviderFactory().CreateAdsProvider(AdsProviderTypes.Fake, Scenes.Root)!;
            provider.ShowAd(PlacementId.Hint, AdTypes.Rewarded, results.Add);
            game.Tap(button);
            Assert.Equal([button == "Cancel" ? Canceled : Watched], results);
            Assert.False(game.IsShown(nameof(FakeAdView)));
        });
    }
}
