/*
 * Plays the gift boxes through whole game runs, and checks the weighted draw behind them directly.
 * The tests share one Install per test instance, which carries preferences, config, content and
 * reported events from one Play to the next, so a later run sees what an earlier one stored.
 * Within a run the driver taps, moves the clock and reads the static game data. Most runs begin
 * with OpenFreeGift.
 */
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

public sealed class GiftsTests : IDisposable
{
    private const string Weights = "rewards/gifts_rewards.json";
    private const string Back = "GiftsScreen/Back";
    private const string Close = "GiftsScreen/Close";

    /// <summary>
    /// One nonzero weight per box makes each reward certain: HintX2 from the free box and ShuffleX1
    /// from the ad box. The 3600 is the wait that the later clock jumps are measured against.
    /// </summary>
    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions()
        .Config(("DailyRewards_NextRewardDateSecs", 3600))
        .Content(Weights, """{"FreeGiftReward": {"HintX2": 1}, "AdsGiftReward": {"ShuffleX1": 1}}""");

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_first_box_is_free_and_each_other_costs_a_watched_ad() => install.Config(("ChestRewardsCounts.Hint2", 4)).Play(game =>
    {
        OpenFreeGift(game);
        game.Tap(game.Find("Gift1"));
        game.Tap(game.Find("Gift0"));
        // The label keeps the tier's x2 while the payout follows ChestRewardsCounts.Hint2, so 3 +
        // 4 = 7. The two extra taps on the boxes must have added nothing.
        Assert.Equal(("x2", 7), (game.TextOf("Gift1/Reward"), BoosterHintCount));
        game.Tap(Back);
        Assert.False(game.CanTap("Gift1"));

        game.Tap("Gift0");
        game.LeaveAdEarly();
        game.Until(() => game.CanTap("Gift0"));
        Assert.Equal(3, BoosterShuffleCount);
        game.JumpClock(TimeSpan.FromMinutes(10));
        game.Tap("Gift0");
        game.WatchAd();
        game.Tap(Back);
        Assert.Equal((7, 4), (BoosterHintCount, BoosterShuffleCount));
        // The ad reward has to restart the wait. Counted from the free box, the ten-minute jump
        // would have left only about 3000 s.
        Assert.InRange((FreeGiftNextDate - Clock.UtcNow).TotalSeconds, 3595, 3600);
        Assert.Equal(["free hint_booster 4", "ads shuffle_booster 1"],
            game.Install.Events("get_reward").Select(report => $"{report["reason"]} {report["reward_name"]} {report["reward_count"]}"));

        game.Tap(Close);
        game.JumpClock(TimeSpan.FromHours(1));
        OpenFreeGift(game);
        // The second free box brings 7 + 4 = 11 hints, and two free boxes plus one paid by an ad
        // make the stored counter 3.
        Assert.Equal((11, 3), (BoosterHintCount, Preferences.GetInt("savedata_Get_N_Daily_Rewards")));
    });

    [Fact]
    public void A_gift_survives_closing_the_game_and_leaves_the_saved_board_in_place()
    {
        var before = "";
        install.Play(game =>
        {
            game.ReachLevel();
            game.PlayPair();
            game.Wait(2);
            before = Describe(game);
        });
        install.Play(game =>
        {
            OpenFreeGift(game);
            game.Kill();
        });
        install.Play(game =>
        {
            game.ReachStartScreen();
            // With no configured chest count, x2 pays 2, so 3 + 2 = 5. The kill follows the tap
            // directly, so reward and next date must already be stored by then.
            Assert.Equal((5, false), (BoosterHintCount, game.CanTap("Gifts")));
            game.ReachLevel();
            game.Until(() => game.BoardIsReady);
            Assert.Equal(before, Describe(game));
        });

        // Sorting the tiles keeps a different enumeration order after loading from looking like a
        // changed board.
        static string Describe(GameDriver game) =>
            $"{level} {StarsScore} {string.Join(' ', game.Tiles.Select(tile => (tile.XPos, tile.YPos, tile.ID)).Order())}";
    }

    [Fact]
    public void The_next_gift_waits_out_its_time_however_quick_the_player_or_the_clock() => install.Play(game =>
    {
        OpenFreeGift(game);
        game.Frame();
        Assert.False(game.Find("Gifts").Get<Button>()!.Interactable);
        game.Tap(Close);

        // Setting the clock back 30 hours lengthens the one-hour wait to 31 hours, less the
        // seconds already played, hence 30:59:5x.
        game.JumpClock(TimeSpan.FromHours(-30));
        game.Wait(2);
        Assert.StartsWith("30:59:5", game.TextOf("Gifts/Timer"), StringComparison.Ordinal);
        Assert.False(game.CanTap("Gifts") || game.IsShown("Gifts/alert"));

        // The two jumps add up to +1 hour, just enough to end the wait.
        game.JumpClock(TimeSpan.FromHours(31));
        game.Wait(1.1);
        Assert.True(game.CanTap("Gifts") && game.IsShown("Gifts/alert"));
        Assert.False(game.IsShown("Gifts/Timer"));
    });

    [Fact]
    public void With_an_unreadable_date_and_unreadable_weights_a_hint_is_waiting() => install
        .Store("savedata_free_gift_next_date", "tomorrow").Content(Weights, "{")
        .Play(game =>
        {
            OpenFreeGift(game);
            game.Wait(0.5);
            Assert.Equal(("x1", 4), (game.TextOf("Gift1/Reward"), BoosterHintCount));
        });

    [Theory]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(3, 0, 1, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Each_reward_is_drawn_as_often_as_its_weight_says(int hintX1, int hintX2, int hintX3, int shuffleX1, int imageSetX1)
    {
        const int Draws = 5000;
        int[] weights = [hintX1, hintX2, hintX3, shuffleX1, imageSetX1];
        var table = new GiftRewardsWeights { HintX1 = hintX1, HintX2 = hintX2, HintX3 = hintX3, ShuffleX1 = shuffleX1, ImageSetX1 = imageSetX1 };
        install.RunEngine(_ =>
        {
            var drawn = Enumerable.Range(0, Draws).Select(_ => table.GetReward()).CountBy(reward => reward).ToDictionary();
            for (var tier = 0; tier < weights.Length; tier++)
            {
                // With no weight at all, a single hint.
                var share = weights.Sum() is var total and > 0 ? (double)weights[tier] / total : tier == 0 ? 1 : 0;
                // A tier that was never drawn is missing from the dictionary and counts as 0. With
                // 5000 draws the standard deviation is at most about 0.007, so 0.03 leaves room
                // for chance; weights 3 and 1 should give 0.75 and 0.25.
                Assert.Equal(share, drawn.GetValueOrDefault((RewardTypes)tier) / (double)Draws, tolerance: 0.03);
            }
        });
    }

    private static void OpenFreeGift(GameDriver game)
    {
        game.Tap("Gifts", 30);
        game.Wait(0.6);
        game.Tap("Gift1");
    }
}
