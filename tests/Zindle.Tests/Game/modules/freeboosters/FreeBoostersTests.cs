/*
 * Checks the daily round of rewarded ads: four that give a booster, a fifth that gives a chest,
 * then a lock until midnight. The constructor-time config fixes the reward sizes, Watched stores
 * an earlier state for a run to start from, and WatchUntilRewardShows plays one ad up to the point
 * where its reward can be collected. Results are read from the booster counts, the progress text,
 * the sent events and FreeBoostersManager. The clock belongs to the install, so it has to be set
 * before a run and is moved with JumpClock during one.
 */
using System.Globalization;
using corvenna.modules.freeboosters;
using Zindle.Tests.Support;
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

public sealed class FreeBoostersTests : IDisposable
{
    private const string Screen = "FreeBoostersScreen";
    private const string Collect = "FreeBoostersScreen/Collect";
    private const string LastWatchKey = "savedata_freebosters_last_watch_dt";
    private const int StartingStock = 9;
    /// <summary>
    /// The same amount is configured for all five kinds of booster, so whichever one an ad gives,
    /// the stock grows by 2.
    /// </summary>
    private const int AdReward = 2;
    /// <summary>
    /// The sum of the one configured chest set: 3 shuffles and 7 image sets.
    /// </summary>
    private const int ChestReward = 10;

    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions().Config(
        ("FreeBoostersRewardForAd", new { Hint1 = AdReward, Hint2 = AdReward, Hint3 = AdReward, Shuffle = AdReward, ImageSet = AdReward }),
        ("FreeBoostersRewardForChest.sets",
            new[] { new { booster1 = new { name = "Shuffle", amount = 3 }, booster2 = new { name = "ImageSet", amount = 7 } } }));

    /// <summary>
    /// Adding up the three counts keeps the assertions independent of which booster was given.
    /// </summary>
    private static int Stock => BoosterHintCount + BoosterShuffleCount + BoosterImagesCount;

    public void Dispose() => install.Dispose();

    [Fact]
    public void Four_ads_give_a_booster_each_the_fifth_a_chest_and_midnight_brings_five_more()
    {
        // An hour before midnight at the end of February, so the next day also lies in another
        // month.
        install.Now = new DateTime(2027, 2, 28, 23, 0, 0, DateTimeKind.Utc);
        install.Play(game =>
        {
            game.Tap("FreeBoosters", 30);
            game.Tap("Watch");
            // An ad left early must not count: the first pass of the loop below still expects 0/5
            // and a stock of 9.
            game.LeaveAdEarly();
            game.Tap("InfoPopupScreen/Ok");
            for (var watched = 0; watched < 5; watched++)
            {
                game.Until(() => game.CanTap("Watch"));
                // With three ads watched, for example, the bar reads 3/5 and the stock is 9 + 3 *
                // 2 = 15.
                Assert.Equal(($"{watched}/5", StartingStock + watched * AdReward), (game.TextOf($"{Screen}/Bar"), Stock));
                WatchUntilRewardShows(game);
                // The button is looked up once and tapped twice, so the second tap reaches it even
                // while it is going away. The reward must be added once.
                var button = game.Find(Collect);
                game.Tap(button);
                game.Tap(button);
            }
            game.ReachStartScreen();
            Assert.Null(Scenes.Find<FreeBoostersScreenView>());
            // 9 to start with, 4 * 2 from the ads and 10 from the chest make 27.
            Assert.Equal(StartingStock + 4 * AdReward + ChestReward, Stock);
            Assert.Equal(["2", "2", "2", "2", "10"], game.Install.Events("get_reward").Select(report => report["reward_count"]));
            Assert.Equal("chest", game.Install.Events("get_reward")[^1]["reward_name"]);
            Assert.StartsWith("00:5", game.TextOf("FreeBoosters/Timer"), StringComparison.Ordinal);
            Assert.False(game.CanTap("FreeBoosters"));

            // The jump goes to three seconds before midnight. Two seconds later the button must
            // still be locked, and after 2.1 more the new day has begun.
            game.JumpClock(new DateTime(2027, 2, 28, 23, 59, 57) - Clock.UtcNow);
            game.Wait(2);
            Assert.False(game.CanTap("FreeBoosters"));
            game.Wait(2.1);
            game.Tap("FreeBoosters", 0.2);
            WatchUntilRewardShows(game);
            Assert.Equal("1/5", game.TextOf($"{Screen}/Bar"));
        });
    }

    [Theory]
    [InlineData(0, false, AdReward)]
    [InlineData(0, true, AdReward)]
    [InlineData(4, false, ChestReward)]
    [InlineData(4, true, ChestReward)]
    public void A_reward_on_show_survives_closing_the_game_once(int watched, bool collected, int reward)
    {
        // The kill comes either while the reward is on show or just after it was added. Both must
        // end with one reward and one more watch: from 4 watched, a stock of 19 and a count of 5.
        Watched(watched, install.Now).Play(game =>
        {
            game.Tap("FreeBoosters", 30);
            WatchUntilRewardShows(game);
            if (collected)
            {
                game.Tap(Collect);
                // Waiting for the stock to rise makes sure that the kill falls after the reward
                // was added, not between the tap and its effect.
                game.Until(() => Stock > StartingStock);
            }
            game.Kill();
        });
        install.RunState(_ => Assert.Equal((StartingStock + reward, watched + 1), (Stock, FreeBoostersManager.WatchesCount)));
    }

    [Fact]
    public void Without_a_chest_set_the_fifth_ad_gives_an_ordinary_reward() => Watched(4, install.Now)
        .Config(("FreeBoostersRewardForChest.sets", Array.Empty<int>()))
        .Play(game =>
        {
            game.Tap("FreeBoosters", 30);
            WatchUntilRewardShows(game);
            game.Tap(Collect);
            game.ReachStartScreen();
            // The fifth ad adds 2 instead of 10, so the stock is 11, and the day is used up all
            // the same.
            Assert.Equal((StartingStock + AdReward, false), (Stock, game.CanTap("FreeBoosters")));
        });

    [Theory]
    [InlineData("2027-01-31 00:00", "2027-01-31 23:59", 3)]
    [InlineData("2027-01-31 23:59", "2027-02-01 00:00", 0)]
    [InlineData("2027-03-10 12:00", "2027-04-10 12:00", 0)]
    [InlineData("2027-03-10 12:00", "2028-03-10 12:00", 0)]
    [InlineData("2027-03-10 12:00", "2027-03-10 01:00", 3)]
    [InlineData("2027-03-10 12:00", "2027-03-09 12:00", 0)]
    public void The_count_belongs_to_one_calendar_day(string lastWatch, string now, int count)
    {
        // The stored count is 3 and survives only if day, month and year all match. A clock set
        // back within the same day keeps it, while one set back to the day before resets it to 0.
        install.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Watched(3, DateTime.Parse(lastWatch, CultureInfo.InvariantCulture))
            .RunEngine(_ => Assert.Equal(count, FreeBoostersManager.WatchesCount));
    }

    [Fact]
    public void An_unreadable_date_locks_the_button_for_today_only() => Watched(5, install.Now).Store(LastWatchKey, "noon").Play(game =>
    {
        game.ReachStartScreen();
        Assert.False(game.CanTap("FreeBoosters"));
        game.JumpClock(TimeSpan.FromDays(1));
        game.Wait(1.1);
        Assert.True(game.CanTap("FreeBoosters"));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_button_appears_at_its_level_if_the_feature_is_on(int active) => install
        .Config(("FreeBoosters_Active", active), ("FreeBoostersAvailableOnlevel", 13))
        .Play(game =>
        {
            game.ReachStartScreen();
            Assert.False(game.IsShown("FreeBoosters"));
            // The install starts at level 12, so the button has to appear during play, without a
            // restart.
            Level = 13;
            Assert.Equal(active == 1, game.IsShown("FreeBoosters"));
        });

    /// <summary>
    /// Needs the booster screen open with an ad available. It stops before collecting, so the
    /// caller decides whether to collect, tap twice or kill the game.
    /// </summary>
    private static void WatchUntilRewardShows(GameDriver game)
    {
        game.Tap($"{Screen}/Watch");
        game.WatchAd();
        game.Until(() => game.CanTap(Collect));
    }

    /// <summary>
    /// Sets the count and the date together, the date as ticks in text form. It returns the install
    /// so that a test can override a value before it starts the run.
    /// </summary>
    private Install Watched(int count, DateTime last) =>
        install.Store("savedata_freeboosters_watches_count", count).Store(LastWatchKey, last.Ticks.ToString(CultureInfo.InvariantCulture));
}
