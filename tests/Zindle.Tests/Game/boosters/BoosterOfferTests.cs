/*
 * Checks how an empty booster is refilled, through a direct ad, an offer, or an offer followed by
 * a chance to triple the reward. OutOfHints prepares a level with no hints and the wanted mode, a
 * tap on the hint button or a direct request opens the offer, and Do carries out the player's
 * answers by name. The tests then compare the stock, the pause and the usability of the board,
 * which must be as before once the offers are over.
 */
using System.Globalization;

namespace Zindle.Tests;

public class BoosterOfferTests
{
    private const string Offer = nameof(BoosterRewardFromAdScreen);
    private const string Triple = nameof(BoosterRewardFromAdScreenX3);

    // The steps: the direct "ad", "watch" or "close" on the offer, "triple" or "decline" on the second.
    [Theory]
    [InlineData(0, "ad", 2)]
    [InlineData(0, "leave", 0)]
    [InlineData(1, "", 0)]
    [InlineData(2, "close", 0)]
    [InlineData(2, "watch decline", 2)]
    [InlineData(2, "watch triple", 6)]
    [InlineData(3, "watch", 2)]
    [InlineData(4, "ad decline", 2)]
    [InlineData(4, "ad triple", 6)]
    [InlineData(4, "leave", 0)]
    [InlineData(5, "watch", 2)]
    [InlineData(6, "watch triple", 6)]
    [InlineData(7, "watch", 2)]
    [InlineData(99, "ad", 2)]
    public void An_empty_booster_is_refilled_the_way_the_mode_says(int mode, string steps, int hints)
    {
        using var install = OutOfHints(mode);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Do(game, step);
            game.Wait(1);

            Assert.Equal(hints, GlobalGameData.BoosterHintCount);
            Assert.False(GlobalGameData.Pause);
            // An offer that left the board blocked or the button dead would stop the level, even
            // with the right stock.
            Assert.True(game.BoardIsReady && game.CanTap("Boosters/Hint"));
            Assert.Equal(mode == 99, game.HasLogged("no offer mode"));
        });
    }

    [Fact]
    public void The_last_booster_brings_an_offer_until_one_has_paid_in_that_level()
    {
        // Later settings replace those of OutOfHints: two hints in stock, and a reward of 1
        // instead of 2.
        using var install = OutOfHints(7).AtLevel(12, hints: 2).Config(("HintForInApp_Autoshow", 1), ("BoostersRewardForAd.Hint", 1));
        install.Play(game =>
        {
            bool UseHintBringsOffer()
            {
                game.Tap("Boosters/Hint");
                game.Wait(1);
                return game.IsShown(Offer);
            }

            game.ReachLevel();
            // The first use leaves one hint, so no offer comes; the second empties the stock and
            // brings it.
            Assert.False(UseHintBringsOffer());
            Assert.True(UseHintBringsOffer());
            Do(game, "watch");
            // The reward of 1 is used up again here, but an offer has already paid in this level.
            Assert.False(UseHintBringsOffer());

            // One hint is given back so that its use empties the stock again, now after a restart,
            // which makes the offer available once more.
            GlobalGameData.BoosterHintCount = 1;
            game.Tap(Levels.PauseButton);
            game.Tap(Levels.RestartFromPause);
            game.Wait(1);
            game.ReachLevel();
            Assert.True(UseHintBringsOffer());
        });
    }

    [Fact]
    public void The_daily_limit_holds_for_the_day_and_not_for_the_same_day_of_the_next_month()
    {
        using var install = OutOfHints(3).Config(("LimitedBoostersForAdsDaily_BoosterHint", 1));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            Do(game, "watch");
            // The label shows what is left of the limit of 1. A jump of 31 days lands on the same
            // day number after a month of that length, so comparing the day number alone would
            // wrongly keep the limit used up.
            foreach (var (days, label, usable) in new[] { (0, "(0/1)", false), (31, "(1/1)", true) })
            {
                game.Wait(1);
                // The stock has to be empty again, or the tap would spend a hint instead of
                // opening the offer.
                GlobalGameData.BoosterHintCount = 0;
                game.JumpClock(TimeSpan.FromDays(days));
                game.Tap("Boosters/Hint");
                game.Wait(1);
                Assert.EndsWith(label, game.TextOf($"{Offer}/Watch"));
                Assert.Equal(usable, game.CanTap($"{Offer}/Watch"));
                Do(game, "close");
            }
        });
    }

    [Fact]
    public void An_offer_stays_usable_without_an_ad_and_follows_the_network()
    {
        using var install = OutOfHints(2);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            game.Ads.Fill = false;
            game.Tap($"{Offer}/Watch");
            game.Wait(5);
            // A request that finds no ad must neither lock the button nor end the pause while the
            // offer is still open.
            Assert.True(game.CanTap($"{Offer}/Watch") && GlobalGameData.Pause);

            game.Ads.Fill = true;
            Do(game, "watch");
            game.Until(() => game.CanTap($"{Triple}/Watch"));
            game.SetOnline(false);
            Assert.False(game.CanTap($"{Triple}/Watch"));
            game.SetOnline(true);
            Assert.True(game.CanTap($"{Triple}/Watch"));
        });
    }

    [Fact]
    public void A_reward_that_reaches_the_stocks_cap_shows_what_is_stored()
    {
        using var install = OutOfHints(0);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            // Another reward, while the offer is open, has brought the stock next to its cap.
            GlobalGameData.BoosterHintCount = 9_998;
            Do(game, "ad");
            // The displayed number is collected over 60 frames, because it could run past the cap
            // while counting up even if the stored value is right.
            var shown = new List<int>();
            for (var frame = 0; frame < 60; frame++, game.Frame())
                shown.Add(int.Parse(game.TextOf("Boosters/Hint"), CultureInfo.InvariantCulture));
            Assert.Equal((9_999, 9_999), (shown.Max(), GlobalGameData.BoosterHintCount));
        });
    }

    [Fact]
    public void Boosters_earned_in_an_open_offer_survive_closing_the_game_and_are_paid_once()
    {
        using var install = OutOfHints(2);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("Boosters/Hint");
            Do(game, "watch");
            game.Tap($"{Triple}/Watch");
            game.WatchAd();
            // The game is killed before Next is pressed, so the 6 hints must have been stored by
            // the time this screen shows.
            game.Until(() => game.IsShown(nameof(BoosterRewardThanksScreen)));
            game.Kill();
        });
        // The first run shows that the reward survived, and the second that it is not paid again,
        // which would give 12.
        for (var run = 0; run < 2; run++)
        {
            install.Play(game =>
            {
                game.ReachLevel();
                Assert.Equal(6, GlobalGameData.BoosterHintCount);
            });
        }
    }

    // Overlapping requests, and one made from the answer to another: a stored callback is taken out before it is called.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_offer_is_answered_once_and_leaves_the_pause_as_it_was(bool startedFromAnswer)
    {
        using var install = OutOfHints(7);
        install.Play(game =>
        {
            game.ReachLevel();
            var answers = new List<string>();
            var offers = game.The<BoostersPurchaseManager>();
            void Request(BoosterTypes booster, Action? then = null) =>
                offers.PurchaseBooster(UIManager.GetBoosterHintBtn(), booster, (count, _) =>
                {
                    // The answer is recorded before the follow-up request is made, so the list
                    // keeps the order of the answers in both cases.
                    answers.Add($"{booster} {count}");
                    then?.Invoke();
                });
            if (startedFromAnswer)
            {
                Request(BoosterTypes.Hint, () => Request(BoosterTypes.Shuffle));
            }
            else
            {
                Request(BoosterTypes.Hint);
                Request(BoosterTypes.Shuffle);
            }
            Do(game, "watch");
            game.Until(() => answers.Count == 1);
            // Both cases must now show the Shuffle offer: the overlapping request waited for its
            // turn, and the nested one was made from the first answer. Closing it gives a count of
            // 0.
            Do(game, "close");
            game.Until(() => answers.Count == 2);
            game.Wait(1);
            Assert.Equal(["Hint 2", "Shuffle 0"], answers);
            Assert.False(GlobalGameData.Pause);
        });
    }

    /// <summary>
    /// Interruptions are off and the end popup is disabled, so the steps in Do meet only the
    /// screens of the offers.
    /// </summary>
    private static Install OutOfHints(int mode) => new Install().AtLevel(12, hints: 0).Level(12, ("diff", 8)).WithoutInterruptions()
        .Config(("HintForInAppOrAdsLogic", mode), ("BoostersRewardForAd.Hint", 2), ("WatchAdsToEndPopup", 0));

    private static void Do(GameDriver game, string step)
    {
        // The steps "ad" and "leave" press nothing, since the ad is already running when they
        // come. A new step needs its own case here, because a name that is not listed does
        // nothing.
        var button = step switch
        {
            "watch" => $"{Offer}/Watch",
            "close" => $"{Offer}/Close",
            "triple" => $"{Triple}/Watch",
            "decline" => $"{Triple}/Close",
            _ => null,
        };
        if (button is not null)
            game.Tap(button);
        if (step == "leave")
            game.LeaveAdEarly();
        if (step is "ad" or "watch" or "triple")
            game.WatchAd();
        // The tripled reward ends on a thanks screen, which has to be dismissed before the board
        // can be used again.
        if (step == "triple")
            game.Tap($"{nameof(BoosterRewardThanksScreen)}/Next");
    }
}
