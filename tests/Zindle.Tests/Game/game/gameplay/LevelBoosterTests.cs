/*
 * Exercises the booster buttons in a running level: double taps, restarts, ads, lost focus and a
 * missing network. With from Levels prepares the Install, and each test adjusts stocks and config
 * before Play. A booster locks the buttons while it works, so the tests finish their scenario and
 * then call AssertRunning to show that the level goes on. Stock is read from the button text or
 * GlobalGameData.
 */
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class LevelBoosterTests
{
    [Fact]
    public void Each_booster_works_once_for_a_double_tap_and_then_frees_the_buttons()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            foreach (var booster in Enum.GetValues<BoosterTypes>())
            {
                // Layout and pack are captured anew for each booster, because the ones before it
                // may have changed them.
                var (layout, pack) = (game.Layout(), GlobalGameData.levelDifficulty.GetCardsType());
                game.Tap(ButtonOf(booster));
                game.Tap(game.Find(ButtonOf(booster)));
                var hinted = game.Tiles.Count(tile => tile.IsHinted);
                game.AssertRunning();

                // The stock falls from 3 to 2, so the second tap of the pair must not spend
                // another booster.
                Assert.Equal("2", game.TextOf(ButtonOf(booster)));
                Assert.Equal(booster == BoosterTypes.Hint ? 2 : 0, hinted);
                // The effects must not overlap: only the shuffle moves tiles, and only the image
                // set changes the pack.
                Assert.Equal(booster == BoosterTypes.Shuffle, layout != game.Layout());
                Assert.Equal(booster == BoosterTypes.ImageSet, pack != GlobalGameData.levelDifficulty.GetCardsType());
            }
        });
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_shuffle_leaves_no_lock()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            game.Until(game.TryPlayPair);
            // Right after a pair is played the shuffle is still locked, so the taps that follow
            // start from a busy board.
            Assert.False(game.CanTap(ButtonOf(BoosterTypes.Shuffle)));
            foreach (var button in new[] { ButtonOf(BoosterTypes.Shuffle), PauseButton, RestartFromPause })
                game.Tap(button);
            game.ReachLevel();
            game.AssertRunning();
        });
    }

    [Theory]
    [InlineData(BoosterTypes.Hint, "2")]
    [InlineData(BoosterTypes.Shuffle, "1")]
    public void A_direct_ad_refills_an_empty_stock_and_a_shuffle_is_used_at_once(BoosterTypes booster, string left)
    {
        // An empty stock sends the tap to an ad, and the config sets what it pays for a shuffle.
        using var install = With().WithStocks(0).Config(("HintForInAppOrAdsLogic", 0), ("BoostersRewardForAd.Shuffle", 2));
        install.Play(game =>
        {
            game.ReachLevel();
            var layout = game.Layout();
            game.Tap(ButtonOf(booster));
            game.LeaveAdEarly();
            game.Wait(1.1);
            var timer = GlobalGameData.timer;
            game.Wait(5);
            game.Tap("InfoPopupScreen/Ok");
            // An ad left early pays nothing, and the level timer stands still for as long as the
            // message is open.
            Assert.Equal((timer, 0), (GlobalGameData.timer, GlobalGameData.GetBoosterCount(booster)));

            game.Tap(ButtonOf(booster));
            game.WatchAd();
            game.AssertRunning();
            // The ad pays 2 in both cases. The hint stays in stock, which leaves 2, while a
            // shuffle is spent at once, which leaves 1 and a changed layout.
            Assert.Equal((left, booster == BoosterTypes.Shuffle), (game.TextOf(ButtonOf(booster)), layout != game.Layout()));
            Assert.Equal(("get", "2"), game.Install.Events("booster_action").Select(sent => (sent["action"], sent["value"])).First());
        });
    }

    [Fact]
    public void An_ad_on_the_last_booster_pays_even_though_the_player_left_during_the_offer()
    {
        using var install = With().WithStocks(1).Config(("HintForInAppOrAdsLogic", 7), ("HintForInApp_Autoshow", 1));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap(ButtonOf(BoosterTypes.Hint));
            game.SetFocus(false);
            game.Wait(3);
            game.SetFocus(true);
            game.Tap("BoosterRewardFromAdScreen/Watch");
            game.WatchAd();
            // The hint that used up the last booster must still appear after the offer and the ad.
            game.Until(() => game.Tiles.Exists(tile => tile.IsHinted), 2);
            game.AssertRunning();
            // The stock goes from 1 to 0 with the hint and to 2 with the ad, although focus was
            // lost while the offer was open.
            Assert.Equal(2, GlobalGameData.BoosterHintCount);
        });
    }

    [Fact]
    public void A_tutorial_on_the_last_booster_survives_a_lost_focus_and_brings_no_offer()
    {
        // Storing null clears the record that the hint lesson was shown, so it comes up. With no
        // stock of its own, the player has only the free booster from the lesson.
        using var install = With(("tutorhint", 1)).WithStocks(0).Store("savedata_tutor_hint_showed", null)
            .Config(("HintForInApp_Autoshow", 1));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            game.SetFocus(false);
            game.Wait(3);
            game.SetFocus(true);
            Assert.True(GlobalGameData.Pause);
            game.Tap(game.The<BoosterHintBtn>().Object);
            game.AssertRunning();
            // Using the free booster empties the stock with the automatic offer switched on, yet
            // the level must run on without one.
            Assert.Equal(0, GlobalGameData.BoosterHintCount);
        });
    }

    [Fact]
    public void Without_a_network_only_an_empty_booster_is_locked_however_play_goes_on()
    {
        using var install = With().AtLevel(Number, hints: 0);
        install.Play(game =>
        {
            game.ReachLevel();
            game.SetOnline(false);
            game.PlayPair();
            game.Tap(PauseButton);
            game.Tap(RestartFromPause);
            game.ReachLevel();
            // The order follows the enum: the hint, with no stock, is locked offline, while
            // shuffle and image set stay usable after both a played pair and a restart.
            Assert.Equal([false, true, true], Enum.GetValues<BoosterTypes>().Select(ButtonOf).Select(game.CanTap));
            game.SetOnline(true);
            game.AssertRunning();
        });
    }
}
