/*
 * Plays levels to the finish screen and follows what happens up to the next level: points moving
 * into the chest, the multiplier, the chest reward and its doubling, and interstitial ads. The
 * tests share one install field, which its initializer, WithPoints and WithInterstitials configure
 * before Play starts a session. xUnit creates a new instance for each case, so no case sees
 * another's install. Playing the same install again continues from what the earlier session saved,
 * which is how the tests about closing the game work. Expected values come from the game's static
 * state, such as level, timer and lastProgress, read while the session runs.
 */
using corvenna.game.gameplay;
using Zindle.Tests.Support;
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

public sealed class FinishScreenTests : IDisposable
{
    private const string Continue = "FinishScreenV2/Continue";
    private const string Collect = "FinishScreenV2/Collect";
    private const string Double = "FinishScreenV2/Double";
    /// <summary>
    /// The sum of the three booster counts before any chest is paid; rewards are measured as the
    /// difference from it.
    /// </summary>
    private const int StartingStock = 9;
    private const int ChestSize = 1000;
    private const int ChestReward = 2;

    /// <summary>
    /// Each kind of reward gets the same count, so a chest adds 2 to the stock whichever booster it
    /// picks. The multiplier, theme and ad tests change further settings on top of these.
    /// </summary>
    private readonly Install install = new Install().AtLevel(12).WithoutInterruptions()
        .Level(12, ("timer", 60)).Level(13, ("timer", 60))
        .Config(("ProgressPointsForChestReward", ChestSize), ("CrossPromo_NextLevelLogic_Active", 0), ("BackgroundThemes_Active", 0))
        .Config(("ChestRewardsCounts",
            new { Hint1 = ChestReward, Hint2 = ChestReward, Hint3 = ChestReward, Shuffle = ChestReward, ImageSet = ChestReward }));

    /// <summary>
    /// Adding the three counts up keeps the assertions independent of which booster was won.
    /// </summary>
    private static int Stock => BoosterHintCount + BoosterShuffleCount + BoosterImagesCount;
    private static string StarsShown => StarsScoreText.GetText().mainText.Text;

    public void Dispose() => install.Dispose();

    /// <summary>
    /// The multiply panel is configured for level 13, so it must stay hidden at level 12. The timer
    /// setting decides whether the seconds left count as points.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_stars_and_the_time_left_go_into_the_chest_once(int timerOn) => WithPoints(100)
        .Store("corvenna_timer_on", timerOn).Config(("FinishScreenMultiplyPanelShowLevel", 13))
        .Play(game =>
        {
            game.ReachWonScreen();
            // With 40 stars and 50 seconds left this gives 90 when timerOn is 1 and 40 when it is
            // 0.
            var points = StarsScore + timerOn * timer;
            Assert.Equal(($"{points}", "100/1000"), (StarsShown, game.TextOf("FinishScreenV2/Bar")));
            Assert.False(game.IsShown("Multiply"));
            Assert.False(game.CanTap("Pause"));
            var counter = game.Find("FinishScreenV2/StarsScoreText");
            var place = counter.WorldPosition;

            var button = game.Find(Continue);
            game.Tap(button);
            // The second tap must change nothing: the bar ends at 100 + points rather than 100 + 2
            // * points, and a single report is sent.
            game.Tap(button);
            game.Wait(1.05);
            Assert.Equal(("0", $"{100 + points}/1000"), (StarsShown, game.TextOf("FinishScreenV2/Bar")));
            game.Until(() => level == 13);
            game.ReachLevel();
            game.Wait(1);
            Assert.Equal((100 + points, StartingStock), (lastProgress, Stock));
            // The star counter of the next level must sit exactly where the finish screen's
            // counter was, so that it does not jump between the two screens.
            Assert.Equal(place, game.Find("InLevelDisplay/StarsScoreText").WorldPosition);
            var report = Assert.Single(game.Install.Events("result_window"));
            Assert.Equal(("close", "0"), (report["action"], report["multiplier"]));
        });

    [Fact]
    public void Only_a_watched_ad_multiplies_and_the_points_survive_closing_the_game()
    {
        // Declared outside the session because the check after the restart needs it too.
        var points = 0;
        WithPoints(100).Play(game =>
        {
            game.ReachWonScreen();
            points = StarsScore + timer;
            game.PickMultiplier(5);
            game.LeaveAdEarly();
            game.Until(() => game.CanTap(Continue));
            // An ad left early multiplies nothing, but the plain points are in the progress
            // already, before Continue is tapped.
            Assert.Equal(100 + points, lastProgress);

            game.PickMultiplier(3);
            Assert.Equal("X3", game.TextOf("Multiply"));
            game.WatchAd();
            game.Wait(1.5);
            Assert.Equal($"{3 * points}", StarsShown);
            Assert.False(game.IsShown("Multiply"));
            // The abandoned attempt is reported as well, so both multipliers appear, in the order
            // they were picked.
            Assert.Equal(["5", "3"], game.Install.Events("result_window").Select(report => report["multiplier"]));
            game.Kill();
        });
        // The multiplied points replace the plain ones instead of joining them: 100 + 3 * points,
        // not 100 + 4 * points. Continue was never tapped, so level and progress must have been
        // saved before the kill.
        install.RunState(_ => Assert.Equal((13, 100 + 3 * points), (level, lastProgress)));
    }

    /// <summary>
    /// The stored progress is one point short of the chest, so the win fills it. An ad left early
    /// must leave the single reward and a second chance to double.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void A_full_chest_pays_once_and_double_for_an_ad(bool doubled, int delayedButton) => WithPoints(ChestSize - 1)
        .Config(("ChestReward_ReceiveButton_Delay", delayedButton))
        .Play(game =>
        {
            game.ReachWonScreen();
            game.Tap(Continue);
            game.Until(() => game.CanTap(Double));
            // With the delay on, Double can be tapped while Collect is still hidden; without it
            // both are there.
            Assert.Equal(delayedButton == 0, game.IsShown(Collect));
            game.Tap(Double);
            if (doubled)
            {
                game.WatchAd();
            }
            else
            {
                game.LeaveAdEarly();
                game.Tap("InfoPopupScreen/Ok");
            }
            var amount = doubled ? 2 * ChestReward : ChestReward;
            game.Until(() => game.CanTap(Collect));
            // The running stock is still 9 here; it grows when the reward is collected.
            Assert.Equal(($"x{amount}", !doubled, StartingStock), (game.TextOf("Reward"), game.CanTap(Double), Stock));

            var button = game.Find(Collect);
            game.Tap(button);
            game.Tap(button);
            game.Until(() => level == 13);
            // Two taps on Collect pay once. Points beyond the full chest are not carried over:
            // with 999 stored and a win worth 90, the progress becomes 0, not 89.
            Assert.Equal((StartingStock + amount, 0, 1), (Stock, lastProgress, ReceivedChests));
            var report = Assert.Single(game.Install.Events("get_reward"));
            Assert.Equal((doubled ? "ads" : "free", $"{amount}"), (report["reason"], report["reward_count"]));
        });

    /// <summary>
    /// The second value is the reward found in the stock after a restart. Nothing is there until
    /// the chest has opened, 2 once Double can be tapped, and 4 once the ad has been watched, even
    /// if Collect was never tapped.
    /// </summary>
    [Theory]
    [InlineData("won", 0)]
    [InlineData("filling", 0)]
    [InlineData("shown", ChestReward)]
    [InlineData("doubled", 2 * ChestReward)]
    [InlineData("flying", 2 * ChestReward)]
    [InlineData("landed", 2 * ChestReward)]
    public void Closing_the_game_at_a_full_chest_loses_nothing_and_grants_nothing_twice(string moment, int saved)
    {
        WithPoints(ChestSize - 1).Play(game =>
        {
            (string Moment, Action Reach)[] way =
            [
                ("won", game.ReachWonScreen),
                ("filling", () => game.Tap(Continue)),
                ("shown", () => game.Until(() => game.CanTap(Double))),
                ("doubled", () => { game.Tap(Double); game.WatchAd(); game.Until(() => game.CanTap(Collect)); }),
                ("flying", () => game.Tap(Collect)),
                ("landed", () => game.Until(() => Stock > StartingStock)),
            ];
            // Runs the steps up to and including the named moment: "doubled" has index 3, so
            // way[..4] runs four steps. An unknown name gives index -1 and runs none.
            foreach (var step in way[..(Array.FindIndex(way, step => step.Moment == moment) + 1)])
                step.Reach();
        });
        install.Play(game =>
        {
            game.ReachWonScreen();
            Assert.Equal((13, StartingStock + saved), (level, Stock));
            var points = StarsScore + timer;
            game.Tap(Continue);
            // If nothing was saved, the chest is still owed and opens in this session, so it has
            // to be collected before the level can change.
            if (saved == 0)
                game.Tap(Collect, 15);
            game.Until(() => level == 14);
            // The chest is paid once in either session, and the points of the second win remain in
            // the progress: the chest owed from the first win does not use them up.
            Assert.Equal((StartingStock + Math.Max(saved, ChestReward), points), (Stock, lastProgress));
        });
    }

    [Fact]
    public void The_double_button_follows_the_network_but_not_once_the_reward_is_taken() => WithPoints(ChestSize - 1).Play(game =>
    {
        game.ReachWonScreen();
        game.Tap(Continue);
        game.Until(() => game.CanTap(Collect));
        game.SetOnline(false);
        Assert.False(game.CanTap(Double));
        game.Tap(Collect);
        game.SetOnline(true);
        // Checking that the button is still shown proves that the next assertion meets a disabled
        // button and not a missing one.
        Assert.True(game.IsShown(Double));
        Assert.False(game.CanTap(Double));
    });

    [Fact]
    public void The_chest_counters_hold_their_icons_between_the_ends_of_their_cards() => WithPoints(ChestSize - 1).Play(game =>
    {
        game.ReachWonScreen();
        game.Tap(Continue);
        game.Until(() => game.CanTap(Collect));
        game.Wait(1);
        var panels = game.The<FinishScreenRewardAnimV2>().Object.FindAll<RewardCounterPanel>().ToList();
        // Without this count an empty list would pass the loop without checking anything.
        Assert.Equal(3, panels.Count);
        foreach (var panel in panels)
        {
            var (card, icon) = (WorldBox(panel.Object), WorldBox(panel.IconGO));
            // Compares the horizontal ends alone; an icon may stand out above or below its card.
            Assert.True(icon.Min.X >= card.Min.X && icon.Max.X <= card.Max.X, $"{panel.Booster}: icon {icon}, card {card}");
        }
    });

    /// <summary>
    /// Each path puts a different step between the win and the next level, and the timer text must
    /// not show an outdated time during any of them.
    /// </summary>
    [Theory]
    [InlineData("no chest")]
    [InlineData("chest")]
    [InlineData("new theme")]
    [InlineData("rate us")]
    public void Between_levels_the_top_bar_shows_no_spent_time(string path)
    {
        var won = path == "new theme" ? 24 : 12;
        install.Store("cnorvenna_quelmo_level", won).Level(won, ("timer", 60)).Level(won + 1, ("timer", 60))
            .Store("corvenna_quelmo_lastprogress", path == "chest" ? ChestSize - 1 : 100);
        if (path == "new theme")
            install.Config(("BackgroundThemes_Active", 1));
        if (path == "rate us")
            install.Store("corvenna_rate_game_dontshow_again", null).Config(("RatePopupShowLevel", won));
        install.Play(game =>
        {
            game.ReachLevel();
            game.ClearBoard();
            // The win is played in single steps because the rating popup has to be closed between
            // clearing the board and tapping Continue.
            if (path == "rate us")
                game.Tap("RateGameScreenVer2/Close", 30);
            game.Until(() => game.CanTap(Continue));
            game.Wait(0.6);

            var window = game.The<FinishScreenV2>().Object.Tree().First(node => node.Name == "Window");
            var (closingFrames, spent) = (0, new List<string>());
            // Attached before the tap so that the first closing frame is seen. Closing starts when
            // the window is no longer active at scale 1; from then on closingFrames is above 0 and
            // later frames are checked whatever the window does.
            game.FrameEnded += () =>
            {
                if (closingFrames == 0 && window.Scale == 1 && window.IsActiveInScene)
                    return;
                closingFrames++;
                // A visible timer is wrong in two cases: the next level has not begun, or it has
                // and the text differs from that level's own time.
                if (game.IsShown("Time/TimerText") && (level != won + 1 || game.TextOf("Time/TimerText") != OwnTime()))
                    spent.Add($"frame {closingFrames} of the closing, level {level}: {game.TextOf("Time/TimerText")}");
            };
            game.Tap(Continue);
            if (path == "chest")
                game.Tap(Collect, 15);
            if (path == "new theme")
            {
                game.Tap("NewBackgroundThemeUnlockedScreen/Go", 30);
                game.Tap("SelectBackgroundScreen/Close");
            }
            game.Until(() => level == won + 1 && game.BoardIsReady);
            Assert.Empty(spent);
            Assert.Equal(OwnTime(), game.TextOf("Time/TimerText"));
        });

        // Formats the level's time as the top bar does: 60 seconds become 1:00. The format has no
        // hours, so 3600 would read 0:00.
        static string OwnTime() => $"{TimeSpan.FromSeconds(GlobalGameData.Timer):m\\:ss}";
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_level_ends_with_one_interstitial_before_or_after(int mayComeBefore) => WithInterstitials(mayComeBefore).Play(game =>
    {
        var timesBefore = 0;
        const int Wins = 8;
        for (var next = 13; next < 13 + Wins; next++)
        {
            game.ReachWonScreen();
            var cameBefore = game.AdIsUp;
            if (cameBefore)
            {
                timesBefore++;
                game.WatchAd();
            }
            game.Tap(Continue);
            game.Until(() => level == next || game.AdIsUp);
            // One of the two must hold, never both: an ad came before the window, or one comes
            // after Continue.
            Assert.NotEqual(cameBefore, game.AdIsUp);
            if (!cameBefore)
                game.WatchAd();
            game.Until(() => level == next);
        }
        // With 0 no ad may come before. With 1 the range is 1 to 7 of the 8 wins, so both places
        // must occur at least once.
        Assert.InRange(timesBefore, mayComeBefore, mayComeBefore * (Wins - 1));
    });

    /// <summary>
    /// Where the ad comes can differ from win to win, so six wins are played, each with Continue
    /// tapped soon after it becomes available. The ad must then wait until the finish screen is
    /// gone.
    /// </summary>
    [Fact]
    public void No_interstitial_cuts_in_on_a_player_who_is_quicker_than_the_window() => WithInterstitials(mayComeBefore: 1).Play(game =>
    {
        for (var next = 13; next < 19; next++)
        {
            game.ReachLevel();
            game.ClearBoard();
            game.Until(() => game.CanTap(Continue));
            game.Wait(0.2);
            game.Tap(game.Find(Continue));
            game.Until(() => game.AdIsUp);
            Assert.False(game.IsShown("FinishScreenV2"));
            game.WatchAd();
            game.Until(() => level == next);
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Doubling_the_chest_can_spare_the_next_interstitial(int spares) => WithInterstitials(mayComeBefore: 0)
        .Store("corvenna_quelmo_lastprogress", ChestSize - 1).Config(("NextLevelAd_Disable_After_DoubleReward_Logic", spares))
        .Play(game =>
        {
            game.ReachWonScreen();
            game.Tap(Continue);
            game.Tap(Double);
            game.WatchAd();
            game.Tap(Collect);
            game.Until(() => level == 13 || game.AdIsUp);
            // Either the next level starts or an ad comes up first; after a doubled chest the
            // setting alone decides which.
            Assert.Equal(spares == 0, game.AdIsUp);
        });

    private Install WithInterstitials(int mayComeBefore)
    {
        // Levels 12 and 13 have their timers from the field initializer. Eight wins from level 12
        // lead to level 20, which this range covers.
        for (var number = 14; number < 22; number++)
            install.Level(number, ("timer", 60));
        // Zero intervals let an ad come at each win, as the tests expect, instead of depending on
        // the time since the last one.
        return install.Config(("AdShowIntervalInterstitial", 0), ("AdShowIntervalInterstitialByRewarded", 0), ("AchievementsActive", 0),
            ("AdGameNextLevelBeforeIsActive", mayComeBefore), ("ShowPreloaderBeforeInterstitial", 0));
    }

    /// <summary>
    /// Converts both corners to world space and passes their difference as the size, so the scale
    /// of the parents is included.
    /// </summary>
    private static Rect WorldBox(SceneObject target) =>
        new(target.ToWorld(target.LocalRect.Min), target.ToWorld(target.LocalRect.Max) - target.ToWorld(target.LocalRect.Min));

    /// <summary>
    /// Changes the shared install and returns it, so a later install.Play in the same test sees
    /// these points too.
    /// </summary>
    private Install WithPoints(int points) => install.Store("corvenna_quelmo_lastprogress", points);
}
