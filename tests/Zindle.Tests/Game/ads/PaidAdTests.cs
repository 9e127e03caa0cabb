/*
 * Checks that a reward survives when the game ends after the ad has paid but before the player
 * collects it. QuitOnPaidAd plays to that moment and lets the run end there. NextRun then starts
 * the same install again and checks what was saved. The two must be called in this order, and
 * settings a test adds must be in place before the first.
 */
using corvenna.modules.backgrounds;
using corvenna.modules.rempveadspopup;
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

/// <summary>The window is closed over a rewarded ad that has run its length but is still on screen.</summary>
public sealed class PaidAdTests : IDisposable
{
    private const int StartingStock = 9;

    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions().Level(12, ("timer", 60))
        .Config(("CrossPromo_NextLevelLogic_Active", 0), ("ProgressPointsForChestReward", 1000))
        .Config(("ChestRewardsCounts", new { Hint1 = 2, Hint2 = 2, Hint3 = 2, Shuffle = 2, ImageSet = 2 }));

    /// <summary>
    /// Adds up the three booster counts, so a test need not know which kind a reward was; the 9
    /// held at the start are taken off.
    /// </summary>
    private static int Gained => BoosterHintCount + BoosterShuffleCount + BoosterImagesCount - StartingStock;

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_doubled_chest_is_kept()
    {
        // One point short of the 1000 a chest needs, so a single win fills it. The chest's 2
        // boosters doubled make 4, and the progress goes back to 0.
        install.Store("corvenna_quelmo_lastprogress", 999);
        QuitOnPaidAd(game =>
        {
            game.ReachWonScreen();
            game.Tap("FinishScreenV2/Continue");
            game.Tap("Double");
        });
        NextRun(_ => Assert.Equal((13, 4, 0), (level, Gained, lastProgress)));
    }

    [Fact]
    public void Multiplied_points_are_kept()
    {
        var points = 0;
        QuitOnPaidAd(game =>
        {
            game.ReachWonScreen();
            // Read before the multiplier is picked, while it is still the plain sum of stars and
            // seconds left. The next run must find three times this amount.
            points = StarsScore + timer;
            game.PickMultiplier(3);
        });
        NextRun(_ => Assert.Equal((13, 3 * points), (level, lastProgress)));
    }

    [Fact]
    public void A_gift_is_kept()
    {
        QuitOnPaidAd(game => TapAll(game, "Gifts Gift1 GiftsScreen/Back Gift0"));
        NextRun(_ => Assert.Equal(4, Gained));
    }

    [Fact]
    public void A_free_booster_is_kept_and_its_ad_counted()
    {
        QuitOnPaidAd(game => TapAll(game, "FreeBoosters Watch"));
        NextRun(_ => Assert.Equal((true, 1), (Gained > 0, Preferences.GetInt("savedata_freeboosters_watches_count"))));
    }

    [Fact]
    public void A_theme_is_kept()
    {
        QuitOnPaidAd(game => TapAll(game, "Themes SelectBackgroundScreen/Watch"));
        // The theme must be both unlocked and in use after the restart.
        NextRun(_ => Assert.Equal((true, 2), (BackgroundsManager.IsRewardedBackgroundUnlocked(2), BackgroundsManager.CurrentBackgroundID)));
    }

    [Fact]
    public void An_ad_free_period_is_kept()
    {
        install.Config(("RemoveAdsPopup_RewardWatchCount", 1));
        QuitOnPaidAd(game => TapAll(game, "NoAds Watch"));
        NextRun(_ => Assert.True(RemoveAdsPopupController.IsInTimerNow()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_continued_level_goes_on_with_its_board(bool byBomb)
    {
        // Sets up the two ways to lose: a bomb with plenty of time left, or a 6-second timer that
        // runs out without bombs.
        install.Level(12, ("diff", 8), ("timer", byBomb ? 100 : 6), ("bombcardcnt", byBomb ? 3 : 0));
        var tiles = 0;
        QuitOnPaidAd(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            if (game.Tiles.Find(tile => tile.IsBombCell)?.bombObj is { } bomb)
                bomb.Activate(2, bomb.StartTimer);
            game.Tap(byBomb ? "BombScreen/Watch" : "AddTimeScreen/Watch");
            // The board as it stood when the ad was asked for; the next run must bring back the
            // same number of tiles, without bombs.
            tiles = game.Tiles.Count;
        });
        NextRun(game =>
        {
            game.ReachLevel();
            Assert.Equal((tiles, false), (game.Tiles.Count, game.Board.BombsExists));
            // In the timer row the 6 seconds were used up, so at least 64 must come from the time
            // the ad pays for. In the bomb row, at most 99 rules out a level begun afresh with
            // 100.
            Assert.InRange(timer, 64, 99);
        });
    }

    private static void TapAll(GameDriver game, string buttons) => Array.ForEach(buttons.Split(' '), button => game.Tap(button, 30));

    private void QuitOnPaidAd(Action<GameDriver> startAd) => install.Play(game =>
    {
        startAd(game);
        // The collect button can be tapped once the reward is earned. Nobody taps it, so the run
        // ends with the ad still open.
        game.Until(() => game.CanTap("HouseAd/Collect"), 10);
    });

    private void NextRun(Action<GameDriver> check) => install.PlayAtStartScreen(check);
}
