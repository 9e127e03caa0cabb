/*
 * Plays a level in which two messages and an ad compete for the screen, and checks that they take
 * turns while the level stays paused. The second message waits behind the first, and the ad's
 * result and the timer wait for both.
 */
using Zindle.Tests.Support;

namespace Zindle.Tests;

public class InfoPopupTests
{
    [Fact]
    public void A_message_that_comes_while_another_is_up_waits_its_turn_and_the_level_goes_on_after_both()
    {
        using var install = new Install().AtLevel(5).WithoutInterruptions();
        install.Play(game =>
        {
            game.ReachLevel();
            // Adding a hint while the store is locked is what brings up the first message. The
            // lock is let go once that message can be tapped.
            using (new StoreLock(install.DataFolder))
            {
                GlobalGameData.IncreaseBoosterHint(1);
                game.Until(() => game.CanTap("InfoPopupScreen/Ok"), 3);
            }
            var notice = game.TextOf("InfoPopupScreen/Description");

            // An ad over the notice, left early: the ad's runner asks the player to watch to the end next time.
            var results = new List<AdShowResTypes>();
            RewardAdsWatchManager.WatchAd(PlacementId.Hint, results.Add);
            game.LeaveAdEarly();
            game.Until(() => game.CanTap("InfoPopupScreen/Ok"));
            Assert.Equal(notice, game.TextOf("InfoPopupScreen/Description"));

            game.Tap("InfoPopupScreen/Ok");
            game.Until(() => game.CanTap("InfoPopupScreen/Ok"));
            Assert.StartsWith("Watch the ad to the end", game.TextOf("InfoPopupScreen/Description"));
            // A second of the timer that began before the pause still runs out.
            game.Wait(1.1);
            var timer = GlobalGameData.Timer;
            game.Wait(2);
            // With the second message still up, two more seconds must neither move the timer nor
            // hand the ad's result to its caller.
            Assert.Equal((true, timer, 0), (GlobalGameData.Pause, GlobalGameData.Timer, results.Count));

            game.Tap("InfoPopupScreen/Ok");
            game.Wait(2);
            Assert.Equal([AdShowResTypes.Canceled], results);
            Assert.False(game.IsShown("InfoPopupScreen"));
            Assert.False(GlobalGameData.Pause);
            Assert.True(GlobalGameData.Timer < timer);
        });
    }
}
