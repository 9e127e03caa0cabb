/*
 * Plays a level whose boosters have run out and checks the offer that appears once the player has
 * been idle long enough. Stuck builds the shared install with no stock, a five-second idle wait
 * and a show chance of 100 percent, and a test adds or replaces settings on it before Play starts
 * the game. From there the tests tap, wait and watch ads, then read the screen, GlobalGameData and
 * the sent events.
 */
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class IdleHelpTests
{
    private const string Offer = "IdleHelp/Watch";

    [Fact]
    public void The_offer_counts_only_idle_play_covers_no_tile_and_comes_once_a_level()
    {
        using var install = Stuck().Level(Number, ("diff", 14));
        install.Play(game =>
        {
            // Three idle seconds are cut off by a played pair, so the count starts again. Then 3
            // seconds before the pause and 1.5 after it make 4.5, still under 5, and one more
            // second passes the limit. Were the 20 paused seconds counted, the offer would already
            // show at the first check.
            game.ReachLevel();
            game.Wait(3);
            game.Until(game.TryPlayPair);
            game.Wait(3);
            game.Tap(PauseButton);
            game.Wait(20);
            game.Tap(Resume);
            game.Wait(1.5);
            Assert.False(game.IsShown(Offer));
            game.Wait(1);
            Assert.True(game.CanTap(Offer));
            var offer = game.Find(Offer);
            Assert.True(offer.WorldCenter.Y + offer.Height / 2 <= Stage.BannerHeight + Stage.BoosterBarHeight);

            // Left untapped, the offer goes away within 11 seconds. The 8 idle seconds after the
            // next pair exceed the wait of 5, so only the once-a-level rule keeps it hidden.
            game.Until(() => !game.IsShown(Offer), 11);
            game.PlayPair();
            game.Wait(8);
            Assert.False(game.IsShown(Offer));

            game.Tap(PauseButton);
            game.Tap(RestartFromPause);
            var report = game.Install.Events("level_finish").Single();
            // Either a hint or a shuffle may have been offered, so the two counts are sorted: one
            // of them must be 1 and the other 0.
            Assert.Equal(["0", "1"], new[] { report["hintoffer_show_count"], report["shuffle_show_count"] }.Order());
            game.Until(() => game.CanTap(Offer), 8);
        });
    }

    [Fact]
    public void A_whole_ad_pays_double_and_the_level_waits_for_the_popup()
    {
        using var install = Stuck().Config(("BoostersRewardForAd.Hint", 2), ("BoostersRewardForAd.Shuffle", 2));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Tap(Offer);
            game.LeaveAdEarly();
            game.Tap(Offer);
            // Leaving the ad early pays nothing and leaves the offer there to be tapped again.
            Assert.Equal(0, GlobalGameData.BoosterHintCount + GlobalGameData.BoosterShuffleCount);
            game.WatchAd();
            game.Wait(1);
            var word = GlobalGameData.BoosterHintCount > 0 ? "hints" : "shuffles";
            // The reward of 2 is doubled to 4, and all of it goes to one kind of booster, which
            // the text must name. Ok and Close are both tapped afterwards, yet the total has to
            // stay 4.
            Assert.Equal(($"You got 4 {word}!", true), (game.TextOf("AfterHint2ForAdPopup/Description"), GlobalGameData.Pause));
            game.Tap("AfterHint2ForAdPopup/Ok");
            game.Tap(game.Find("AfterHint2ForAdPopup/Close"));
            game.AssertRunning();
            Assert.Equal((4, false), (GlobalGameData.BoosterHintCount + GlobalGameData.BoosterShuffleCount, game.IsShown(Offer)));
        });
    }

    [Theory]
    [InlineData("a hint left")]
    [InlineData("no ad")]
    public void A_check_that_cannot_offer_leaves_the_offer_for_later(string obstacle)
    {
        using var install = Stuck().AtLevel(Number, hints: obstacle == "no ad" ? 0 : 1, shuffles: 0);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Ads.Rewarded.Fill = obstacle != "no ad";
            game.Wait(7);
            Assert.False(game.IsShown(Offer));
            (game.Ads.Rewarded.Fill, GlobalGameData.BoosterHintCount) = (true, 0);
            game.PlayPair();
            game.Until(() => game.CanTap(Offer), 6);
        });
    }

    // The idle wait runs from the first second of a level. A frame in which any routine goes on gives the loop no rest: the
    // timer's ticks and the game's other checks once a second make a few of them, a wait that counts frames makes all.
    [Fact]
    public void A_still_board_lets_the_loop_rest_in_most_frames_while_the_idle_wait_runs()
    {
        // Twenty seconds keep the offer itself from appearing while the frames are measured.
        using var install = Stuck().Config(("GamePlayHintOffer_StupidSecs", 20));
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(1);
            var busyFrames = 0;
            for (var frame = 0; frame < 180; frame++)
            {
                game.Frame();
                busyFrames += App.IdleTime == TimeSpan.Zero ? 1 : 0;
            }
            Assert.InRange(busyFrames, 3, 20);
        });
    }

    private static Install Stuck() =>
        With().WithStocks(0).Config(("GamePlayHintOffer_StupidSecs", 5), ("GamePlayHintOffer_ShowChancePercent", 100));
}
