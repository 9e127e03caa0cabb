/*
 * Runs short levels out of time or into a bomb and checks what the loss popup then offers: a
 * continue for a rewarded ad, or a restart. Levels.With builds the install with a clock of two or
 * three seconds, so the loss comes quickly, and Play drives one run of the game. GlobalGameData is
 * static and read while a run is going on; what has to outlast a run is checked in a second Play
 * on the same install.
 */
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class LevelContinueTests
{
    [Theory]
    [InlineData(12, 144)]
    [InlineData(9, 81)]
    public void Only_a_whole_ad_buys_more_time_and_the_time_survives_closing_the_game(int diff, int seconds)
    {
        using var install = With(("diff", diff), ("timer", 2));
        var layout = "";
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap("AddTimeScreen/Watch");
            game.LeaveAdEarly();
            game.Tap("InfoPopupScreen/Ok");
            game.Until(() => game.CanTap("AddTimeScreen/Watch"));
            // The abandoned ad has paid nothing: the timer still stands at 0 and the level is
            // still held.
            Assert.Equal((0, true), (GlobalGameData.timer, GlobalGameData.Pause));
            Assert.Equal($"+{seconds} seconds", game.TextOf("AddTimeScreen/Watch"));

            game.Tap("AddTimeScreen/Watch");
            game.WatchAd();
            game.Until(() => GlobalGameData.timer > 0, 1);
            layout = game.Layout();
            game.Kill();
        });
        install.Play(game =>
        {
            game.ReachLevel();
            Assert.Equal((seconds, layout), (GlobalGameData.timer, game.Layout()));
        });
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_time_up_and_a_bomb_together_ask_one_after_the_other(float bombLater)
    {
        using var install = With(("timer", 3), ("bombcardcnt", 3));
        install.Play(game =>
        {
            game.ReachLevel();
            var bomb = game.Tiles.Single(tile => tile.IsBombCell).bombObj;
            // Puts the bomb's end at 2.9, 3 or 3.1 seconds against a timer of 3, so either loss
            // can fall due first, or both at once.
            bomb.Activate(3 + bombLater, bomb.StartTimer);
            string[] popups = ["AddTimeScreen", "BombScreen"];
            // Checked as frames end, so two popups at once, or a pause with no popup to leave it
            // by, fails even if it lasts one frame.
            game.FrameEnded += () => Assert.Equal(GlobalGameData.Pause ? 1 : 0, popups.Count(game.IsShown));
            foreach (var _ in popups)
            {
                game.Tap("Popups/Watch");
                game.WatchAd();
                game.Until(() => !GlobalGameData.Pause, 1);
            }
            game.AssertRunning();
            Assert.False(game.Board.BombsExists || game.Tiles.Exists(tile => tile.IsBombCell));

            GlobalGameData.Timer = 100;
            game.ClearBoard();
            game.Until(() => game.IsShown("FinishScreenV2"));
            var report = game.Install.Events("level_finish").Single();
            // The order is time_up, then bomb, even in the case where the bomb is due 0.1 seconds
            // earlier.
            Assert.Equal(("win", "2", "time_up/bomb"), (report["result"], report["continue"], report["video_ads_level_save"]));
        });
    }

    [Fact]
    public void A_continue_without_an_ad_leaves_the_popup_usable_and_giving_up_ends_after_the_interstitial()
    {
        // The level-start interstitial is put off to level 99, beyond level 30 played here, so the
        // ad that comes up belongs to giving up.
        using var install = With(("timer", 2))
            .Config(("AdShowIntervalInterstitial", 0), ("InterstitialsLevelStart.ADStartShowOnLevel_StartLevelStart", 99));
        install.Play(game =>
        {
            game.Ads.Rewarded.Fill = false;
            game.ReachLevel();
            game.Tap("AddTimeScreen/Watch");
            game.Tap("AddTimeScreen/Restart");
            game.Until(() => game.AdIsUp, 2);
            // The attempt is not yet reported while the interstitial is up; the report is looked
            // for after it.
            Assert.Empty(game.Install.Events("level_finish"));
            game.WatchAd();
            game.ReachLevel();
            Assert.Equal((2, false), (GlobalGameData.timer, GlobalGameData.Pause));
            Assert.Equal("time_up", game.Install.Events("level_finish").Single()["reason"]);
        });
    }
}
