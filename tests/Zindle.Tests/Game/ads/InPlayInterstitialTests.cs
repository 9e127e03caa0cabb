/*
 * Checks the interstitial that comes up in the middle of a level. It needs enough unpaused play
 * time, a board that is large enough with enough tiles left, and a matched pair to set it off.
 * EverySeconds sets the interval and board, and turns the other limits out of the way.
 */
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class InPlayInterstitialTests
{
    [Fact]
    public void The_ad_follows_the_first_pair_after_the_interval_of_unpaused_play()
    {
        using var install = EverySeconds(10, diff: 10);
        install.Play(game =>
        {
            game.ReachLevel();
            game.Wait(5);
            game.Tap(PauseButton);
            game.Wait(30);
            game.Tap(Resume);
            game.PlayPair();
            // Unpaused play now comes to at least 5 + 8 = 13 seconds, past the interval of 10, but
            // no ad may start until a pair is played. The pair at about 5 seconds must not set it
            // off, or the 30 paused seconds were counted.
            game.Wait(8);
            Assert.False(AdsManager.NowShow);

            game.Until(game.TryPlayPair);
            Assert.True(GlobalGameData.Pause);
            game.WatchAd();
            game.AssertRunning();
            game.PlayPair();
            Assert.Equal((1, false), (game.Ads.Interstitial.ShowCount, AdsManager.NowShow));
        });
    }

    [Theory]
    [InlineData(10, 14, true)]
    [InlineData(10, 12, false)]
    [InlineData(8, 40, false)]
    public void Small_boards_and_the_last_tiles_are_left_in_peace(int diff, int tilesLeft, bool shows)
    {
        using var install = EverySeconds(1, diff);
        install.Play(game =>
        {
            game.ReachLevel();
            // Without fill no ad can interrupt the clearing, although the interval is just 1
            // second.
            game.Ads.Interstitial.Fill = false;
            while (game.Tiles.Count > tilesLeft)
                game.PlayPair();
            game.Ads.Interstitial.Fill = true;
            game.Wait(2);
            game.Until(game.TryPlayPair);
            Assert.Equal(shows, AdsManager.NowShow);
        });
    }

    /// <summary>
    /// Gates of 99 keep the level start and pause interstitials from appearing and being mistaken
    /// for this one.
    /// </summary>
    private static Install EverySeconds(int interval, int diff) => With(("diff", diff)).Config(
        ("AdShowIntervalInterstitial", 0), ("InGameInterstitial_SecsInterval", interval),
        ("InterstitialsLevelStart.ADStartShowOnLevel_StartLevelStart", 99),
        ("InterstitialsLevelStart.ADStartShowOnLevel_PauseResumeRestart", 99));
}
