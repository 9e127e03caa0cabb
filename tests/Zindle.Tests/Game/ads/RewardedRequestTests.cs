/*
 * Checks TryWatchRewardAd, which locks the asking element, waits for a rewarded ad, shows it and
 * answers the caller with true or false. Element plays the asking part and counts the calls made
 * on it, so a test can tell a request that waits from one that is fully undone. The tests cover
 * late and missing ads, early exits, and requests that replace, follow or outlive one another. Two
 * separate runs at the end check what closing the game keeps.
 */
using static Zindle.Tests.AdFixture;

namespace Zindle.Tests;

public class RewardedRequestTests
{
    [Fact]
    public void An_ad_that_loads_late_is_shown_at_the_next_check()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            game.Ads.Fill = false;
            var element = new Element().Ask();
            game.Wait(2.5);
            Assert.True(element.IsWaiting && !game.CanTap("StartPauseScreenV2/Play"));
            game.Ads.Fill = true;
            // No ad may be up at 2.9 seconds although fill is back, and it must be up by 3.1, so
            // the check that finds it falls around the third second.
            game.Wait(0.4);
            Assert.False(game.AdIsUp);
            game.Wait(0.2);
            Assert.True(game.AdIsUp);
            game.WatchAd();
            element.AssertAnswered(true);
            game.AssertNothingIsLeftBehind();
        });
    }

    [Theory]
    [InlineData(true, true, "No ad is available", "not_available")]
    [InlineData(false, true, "No ad is available", "not_available")]
    [InlineData(true, false, "No internet", "no_internet")]
    public void Without_an_ad_the_player_is_told_why_after_four_seconds(bool withRunner, bool online, string warning, string reported)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            // The offline row leaves fill on, so a lack of ads cannot be the reason given there.
            game.Ads.Fill = !online;
            game.SetOnline(online);
            var element = new Element().Ask(withRunner);
            game.Wait(3.9);
            Assert.True(element.IsWaiting);
            game.Wait(0.2);
            element.AssertAnswered(false);
            Assert.StartsWith(warning, game.TextOf("WarningPanel"));
            game.AssertNothingIsLeftBehind();
        });
        // The request waits for four seconds but must report its failure once.
        Assert.Equal(reported, Assert.Single(install.Events("video_ads_available"))["result"]);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void Leaving_early_pays_nothing_and_may_first_ask_to_watch_to_the_end(bool withRunner, int popupSwitch, bool asks)
    {
        using var install = NewInstall().Config(("WatchAdsToEndPopup", popupSwitch));
        install.PlayAtStartScreen(game =>
        {
            var element = new Element().Ask(withRunner);
            game.LeaveAdEarly();
            game.Wait(1);
            // The request stays open while the popup asks, and is answered with false after it
            // closes. Without a runner, or with the switch at 0, the answer comes without asking.
            Assert.Equal(asks, element.IsWaiting);
            if (asks)
                game.Tap("InfoPopupScreen/Ok");
            game.AssertNothingIsLeftBehind();
            element.AssertAnswered(false);
        });
        Assert.Equal(asks ? ["autoshow", "close"] : [], install.Events("popup_show").Select(sent => sent["status"]));
    }

    [Fact]
    public void A_new_request_ends_the_waiting_one()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            game.Ads.Fill = false;
            // The second request must end the first at once, without a frame in between.
            var (first, second) = (new Element().Ask(), new Element().Ask());
            first.AssertAnswered(false);
            Assert.True(second.IsWaiting);
            TryWatchRewardAd.StopWatch();
            game.Ads.Fill = true;
            // Waits beyond the four seconds of a request with fill back on, to show that a stopped
            // one does not bring up an ad later.
            game.Wait(5);
            second.AssertAnswered(false);
            Assert.Equal(0, game.Ads.Rewarded.ShowCount);
            game.AssertNothingIsLeftBehind();
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_started_from_the_answer_to_another_is_answered_too(bool firstIsStopped)
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var second = new Element();
            game.Ads.Fill = !firstIsStopped;
            // The second request is made from inside the first one's answer. Whatever the first
            // still has to clear up must not wipe out the new request, whether it ended by a stop
            // or by a watched ad.
            var first = new Element { Then = () => second.Ask() }.Ask();
            if (firstIsStopped)
                TryWatchRewardAd.StopWatch();
            else
                game.WatchAd();
            game.Ads.Fill = true;
            game.WatchAd();
            first.AssertAnswered(!firstIsStopped);
            second.AssertAnswered(true);
            game.AssertNothingIsLeftBehind();
        });
    }

    [Fact]
    public void Once_its_ad_is_up_nothing_takes_the_reward_away()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var element = new Element().Ask();
            // Unlike a waiting request, one whose ad is up cannot be replaced, so here the
            // newcomer is turned down.
            new Element().Ask().AssertAnswered(false);
            // Tries to stop the request at the end of every frame, which covers the moments of
            // closing and paying as well.
            game.FrameEnded += TryWatchRewardAd.StopWatch;
            game.WatchAd();
            element.AssertAnswered(true);
            game.AssertNothingIsLeftBehind();
        });
    }

    [Fact]
    public void A_destroyed_element_is_left_alone_and_its_caller_still_answered()
    {
        using var install = NewInstall();
        install.PlayAtStartScreen(game =>
        {
            var element = new Element().Ask();
            element.Destroy();
            game.WatchAd();
            Assert.Equal([true], element.Answers);
            // The counters still stand at one each: nothing was unlocked or shown again on the
            // destroyed element, though its caller got the answer.
            Assert.True(element.IsWaiting);
            game.AssertNothingIsLeftBehind();
        });
    }

    /// <summary>
    /// The reward falls due after five seconds: closing at 4 pays nothing, closing at 6 pays the 2
    /// hints set below, with or without the extra offer window.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(0, 6, 2)]
    [InlineData(2, 6, 2)]
    public void Closing_the_window_during_an_ad_keeps_what_it_has_paid(int offerMode, int secondsWatched, int hints)
    {
        using var install = new Install().AtLevel(12, hints: 0).WithoutInterruptions()
            .Config(("HintForInAppOrAdsLogic", offerMode), ("BoostersRewardForAd.Hint", 2));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            if (offerMode == 2)
                game.Tap("Watch");
            game.Until(() => game.AdIsUp);
            game.Wait(secondsWatched);
        });
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal(hints, GlobalGameData.BoosterHintCount);
            // Playing a pair shows that the board still takes input after the restart.
            game.PlayPair();
        });
    }

    private sealed class Element : IAdPreloader
    {
        /// <summary>
        /// Counts instead of flags, so a repeated lock reads 2 and an extra unlock reads -1; both
        /// would pass unseen with a bool.
        /// </summary>
        private (int Locks, int Hidden, int Spinners) state;

        public event Action<IAdPreloader>? OnDestroyedEvent;

        public List<bool> Answers { get; } = [];
        public Action? Then { get; init; }
        public bool IsNull { get; private set; }
        public bool IsWaiting => state == (1, 1, 1);

        public Element Ask(bool withRunner = true)
        {
            TryWatchRewardAd.TryWatch(true, this, withRunner ? RewardAdsWatchManager.Instance : null, PlacementId.Hint, watched =>
            {
                // The answer is recorded before Then runs, so a request made from it cannot come
                // ahead of this one's result.
                Answers.Add(watched);
                Then?.Invoke();
            });
            return this;
        }

        public void AssertAnswered(bool watched)
        {
            Assert.Equal([watched], Answers);
            Assert.Equal((0, 0, 0), state);
        }

        public void Destroy()
        {
            // Set before the event goes out, so its handlers already see the element as gone.
            IsNull = true;
            OnDestroyedEvent?.Invoke(this);
        }

        public void Lock() => state.Locks++;
        public void Unlock() => state.Locks--;
        public void HideUI() => state.Hidden++;
        public void ShowUI() => state.Hidden--;
        public void ShowPreloader() => state.Spinners++;
        public void HidePreloader() => state.Spinners--;
    }
}
