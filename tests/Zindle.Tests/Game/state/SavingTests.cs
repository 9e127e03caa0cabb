/*
 * Checks what the game keeps from one run to the next: level, boosters, chest progress, dates and
 * settings, also when it is closed abruptly, finds damaged values or cannot write. The usual
 * pattern is to act in one run, end it with Kill and look at the result in a further run on the
 * same Install, since only stored data passes between them. GlobalGameData is imported statically,
 * so bare names such as level, timer or SaveData belong to the game of the current run. Before
 * GameState.Load those values are not usable; RunState and Play see to the load, RunEngine does
 * not.
 */
using System.Globalization;
using corvenna.modules.achieves;
using corvenna.modules.freeboosters;
using corvenna.modules.rempveadspopup;
using Zindle.Tests.Support;
using static corvenna.GlobalGameData;

namespace Zindle.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly Install install = new();

    /// <summary>
    /// The order is hints, shuffles, images, and the expected tuples below depend on it. It is read
    /// afresh on each use, so it shows the stocks of the current run.
    /// </summary>
    private static (int, int, int) Stocks => (BoosterHintCount, BoosterShuffleCount, BoosterImagesCount);

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_new_player_gets_the_starting_boosters_and_sees_the_first_level_only_once()
    {
        // Taken before the first run, which moves the clock on by three days; the second run can
        // then tell the install date from the present.
        var installed = install.Now;
        install.Config(("ParamsOnStart.hintCount", 4), ("ParamsOnStart.shuffleCount", 5), ("ParamsOnStart.boosterImagesCount", 6));
        install.RunState(game =>
        {
            Assert.True(IsInstallSession);
            Assert.Equal((0, (4, 5, 6)), (level, Stocks));
            // The date lies ten minutes before the install, so the first free gift is due at once.
            Assert.Equal(installed.AddMinutes(-10), FreeGiftNextDate);
            // Saving during the first level leaves no game state behind, so there is nothing to
            // resume afterwards.
            SaveData(false);
            Assert.False(Preferences.HasKey("cnorvenna_quelmo_game_state"));
            game.JumpClock(TimeSpan.FromDays(3));
        });
        // With the tutorial marked as shown the player goes on at level 1, and the same stocks
        // prove that the starting boosters are not given a second time.
        install.Store("savedata_tutorial_level0_showed", 1).RunState(game =>
        {
            Assert.False(IsInstallSession);
            Assert.Equal((1, 1, (4, 5, 6)), (level, levelDifficulty.lvl, Stocks));
            Assert.Equal(installed, GetInstallDate());
            Assert.Empty(game.Errors);
        });
    }

    /// <summary>
    /// With saves on, everything returns. With saves off, stars and time are lost, and the changed
    /// difficulty stays only if DontUpdateLevelDiffOnRestart is set; otherwise the level's own
    /// record with diff 5 applies. Level and boosters come back in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 0, false, false)]
    public void An_interrupted_level_comes_back_as_far_as_the_parameters_allow(int savesOff, int keepDiff, bool record, bool score)
    {
        install.AtLevel(7).Level(7).Config(("SavesDisabled", savesOff), ("DontUpdateLevelDiffOnRestart", keepDiff)).RunState(game =>
        {
            (levelDifficulty.diff, levelDifficulty.cardstype, levelDifficulty.bombcardcnt, levelDifficulty.movetype) = (12, 2, 3, 4);
            (CurrentGameState, StarsScore, GlobalGameData.Timer, BoosterHintCount) = (GameStates.InGame, 17, 42, 9);
            SaveData(false);
            game.Kill();
        });
        install.RunState(_ =>
        {
            var saved = levelDifficulty;
            // The run was saved as InGame but starts as Other; it is RestoreGameMode that tells of
            // a level to resume.
            Assert.Equal((7, true, GameStates.Other, 9), (level, RestoreGameMode, CurrentGameState, BoosterHintCount));
            Assert.Equal(record ? (12, 2, 3, 4) : (5, 0, 0, 0), (saved.diff, saved.cardstype, saved.bombcardcnt, saved.movetype));
            Assert.Equal(score ? (17, 42) : (0, 0), (StarsScore, timer));
        });
    }

    /// <summary>
    /// Stocks start at 3 each, and 20 stars on top of 10 points make 30. The multiplier counts the
    /// stars three times, 10 + 60 = 70. The doubled chest gives two shuffles and empties the
    /// progress. In the free chest the unknown name is credited as hints, 3 + 2, and the image sets
    /// rise from 3 to 10.
    /// </summary>
    [Theory]
    [InlineData("gift", 5, 3, 3, 30)]
    [InlineData("doubled chest", 3, 5, 3, 0)]
    [InlineData("free booster", 3, 3, 4, 30)]
    [InlineData("free chest", 5, 3, 10, 30)]
    [InlineData("multiplier", 3, 3, 3, 70)]
    public void A_reward_survives_closing_the_game_on_the_level_won_screen(string reward, int hints, int shuffles, int images, int points)
    {
        install.AtLevel(7).Store("corvenna_quelmo_lastprogress", 10).RunState(game =>
        {
            Win(stars: 20);
            // The doubled chest takes its reward from here, as that form of GetReward is not told
            // which one to give.
            curRewardData = RewardTypes.Shuffle_1;
            Action credit = reward switch
            {
                "gift" => () => GetReward(RewardTypes.Hint_2),
                "doubled chest" => () => GetReward(needDouble: true),
                "free booster" => () => RecieveFreeBoostersRewardByAds(FreeBoostersRewardTypes.ImageSet),
                "free chest" => () => RecieveFreeBoostersRewardByChest(Booster("no such booster", 2), Booster("ImageSet", 7)),
                _ => () => MultiplyProgress(3),
            };
            // The game is killed right after this call, so each way of crediting has to store its
            // result itself.
            credit();
            game.Kill();
        });
        install.RunState(_ => Assert.Equal((8, false, (hints, shuffles, images), points), (level, RestoreGameMode, Stocks, lastProgress)));

        static GameConfig.FreeBoostersRewardForChestClass.SetBooster Booster(string name, int amount) =>
            new() { name = name, amount = amount };
    }

    [Fact]
    public void A_full_chest_waits_for_the_next_win_when_the_game_is_closed_before_it_opens()
    {
        install.AtLevel(7).Config(("ProgressPointsForChestReward", 100)).RunState(game =>
        {
            Win(stars: 130);
            game.Kill();
        });
        install.RunState(game =>
        {
            // The chest filled in the first run is still full, so even a win with one star reports
            // it.
            Assert.True(Win(stars: 1).IsFull);
            GetReward(needDouble: false);
            game.Kill();
        });
        // Of the 130 stars the 30 above the limit are gone, while the one star won on the full
        // chest is where the next chest starts.
        install.RunState(_ => Assert.Equal((9, 1), (level, lastProgress)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opened_chest_is_counted_and_grows_once_however_soon_the_game_is_closed(bool reachesNextLevel)
    {
        install.AtLevel(7).Config(("ProgressPointsForChestReward", 100), ("ProgressPointsForChestReward_STEP", 20)).RunState(game =>
        {
            Win(stars: 130);
            // Sets the reward aside before the player collects it, so that closing the game now
            // does not lose it.
            ReserveChestReward(BoosterTypes.Hint, 2);
            if (reachesNextLevel)
            {
                // The same two hints as reserved above. Collecting them must settle the
                // reservation, not add to it: the total is 3 + 2 = 5 in both rows, not 7.
                curRewardData = RewardTypes.Hint_2;
                GetReward(needDouble: false);
                LevelIncrease();
            }
            game.Kill();
        });
        // Read twice, because a reservation left in the store would be credited again on the
        // second load.
        for (var run = 0; run < 2; run++)
            install.RunState(_ => Assert.Equal((5, 0, 1, 120), (BoosterHintCount, lastProgress, ReceivedChests, MAX_PROGRESS_VAL)));
    }

    // A stock must read back as it was shown: the store takes a count above ten million for damage.
    [Theory]
    [InlineData(5, int.MaxValue, 9_999)]
    [InlineData(5, 9_999_998, 9_999)]
    [InlineData(5, -3, 5)]
    public void A_reward_never_overflows_or_lowers_a_stock(int stock, int reward, int expected)
    {
        // Added plainly, 5 and int.MaxValue would wrap to a negative number; the stock stops at
        // 9,999 instead. A negative reward leaves it at 5.
        install.AtLevel(7, hints: stock, shuffles: stock).RunState(_ =>
        {
            IncreaseBoosterHint(reward);
            // Shuffles take the other path, by reservation, and are compared only in the next run.
            ReserveReward((BoosterTypes.Shuffle, reward));
            Assert.Equal(expected, BoosterHintCount);
        });
        install.RunState(_ => Assert.Equal((expected, expected), (BoosterHintCount, BoosterShuffleCount)));
    }

    // A stock stored by hand or by an older game, beyond what a stock holds, must not be taken for damage.
    [Theory]
    [InlineData(9_999, 9_999)]
    [InlineData(20_000, 9_999)]
    [InlineData(10_000_001, 9_999)]
    [InlineData(int.MaxValue, 9_999)]
    [InlineData(-1, 0)]
    public void A_stock_stored_above_the_largest_is_kept_as_the_largest(int stored, int expected)
    {
        install.AtLevel(7, hints: stored).RunState(_ =>
        {
            Assert.Equal(expected, BoosterHintCount);
            // One more hint at the limit changes nothing, while a stored -1 counts as 0 and
            // becomes 1, hence the two cases in the last check.
            IncreaseBoosterHint(1);
            SaveData(false);
        });
        Assert.Equal(expected == 0 ? 1 : expected, install.Stored()["corvenna_quelmo_booster_hint"]);
    }

    // A clock that ran a year fast and was put right left these dates behind; each waits no longer than its own wait
    // from the first look. A day's count of free boosters starts again on any other day, so that one is over at once.
    [Theory]
    [InlineData("savedata_free_gift_next_date", "gift", false)]
    [InlineData("savedata_removeadspopup_watchnextdt", "end of the quiet time", false)]
    [InlineData("corvenna_rate_game_24hours_check", "last rating popup", false)]
    [InlineData("savedata_Retention_dt", "last day in a row", false)]
    [InlineData("savedata_freebosters_last_watch_dt", "last free booster", true)]
    public void A_date_stored_a_year_ahead_waits_no_longer_than_its_own_wait(string key, string what, bool dueAtOnce)
    {
        var yearAhead = (install.Now + TimeSpan.FromDays(365)).Ticks.ToString(CultureInfo.InvariantCulture);
        // These values put each feature in the middle of its wait: the quiet time began an hour
        // ago, one day in a row is counted and the free boosters are used up. The row's own key
        // then supplies the date that is too far ahead.
        install.AtLevel(20).WithoutInterruptions().Store(key, yearAhead).Store("corvenna_rate_game_dontshow_again", null)
            .Store("savedata_removeadspopup_watchstartdt", (install.Now - TimeSpan.FromHours(1)).Ticks.ToString(CultureInfo.InvariantCulture))
            .Store("savedata_Retention", 1).Store("savedata_freeboosters_watches_count", FreeBoostersManager.WatchesCountMax)
            .Play(game =>
            {
                game.ReachStartScreen();
                var (wait, isDue) = what switch
                {
                    "gift" => (TimeSpan.FromSeconds(DailyRewards_NextRewardDateSecs), () => Clock.UtcNow >= FreeGiftNextDate),
                    "end of the quiet time" => (TimeSpan.FromSeconds(RemoveAdsPopup_RewardWatchTimerSecs),
                        () => !RemoveAdsPopupController.IsInTimerNow()),
                    "last rating popup" => (TimeSpan.FromHours(24), () => !Wait.For(UIManager.GetRateGameScreen().Show).IsOver),
                    "last day in a row" => (TimeSpan.FromDays(1), CountsAnotherDay),
                    _ => (TimeSpan.FromDays(1), (Func<bool>)(() => FreeBoostersManager.WatchesCount < FreeBoostersManager.WatchesCountMax)),
                };
                Assert.Equal(dueAtOnce, isDue());
                // The jump starts from the first look, so it covers just the feature's own wait; a
                // date still a year ahead would fail here.
                game.JumpClock(wait + TimeSpan.FromSeconds(1));
                game.Wait(1.1);
                Assert.True(isDue(), $"The {what} is still to come after {wait}.");
            });

        static bool CountsAnotherDay()
        {
            // This check acts as well as asks: the trigger counts the day itself, and only a step
            // from the stored 1 to 2 shows that it did.
            AchievesManager.TriggerCheckRetention();
            return Preferences.GetInt("savedata_Retention") == 2;
        }
    }

    /// <summary>
    /// Uses RunEngine because the state must not be loaded yet. A credit at this point would start
    /// from stocks that were never read, and saving it would overwrite the player's own; the 3s
    /// after the load show that the refused calls left no trace.
    /// </summary>
    [Fact]
    public void Boosters_cannot_be_credited_before_the_saved_ones_are_loaded() => install.AtLevel(7).RunEngine(_ =>
    {
        Assert.Throws<InvalidOperationException>(() => IncreaseBoosterImages(1));
        Assert.Throws<InvalidOperationException>(() => ReserveReward((BoosterTypes.Hint, 1)));
        Assert.Throws<InvalidOperationException>(SaveBoosters);
        GameState.Load();
        Assert.Equal((3, 3, 3), Stocks);
    });

    [Fact]
    public void The_chest_fills_from_stars_and_seconds_and_grows_to_its_limit() => install.AtLevel(7)
        .Config(("ProgressPointsForChestReward", 100), ("ProgressPointsForChestReward_STEP", 20), ("ProgressPointsForChestReward_MAX", 130))
        .RunState(_ =>
        {
            var seen = new List<(int, int, int, int)>();
            foreach (var (stars, seconds, timed) in new[] { (50, 40, true), (5, 40, false), (40, 0, true), (120, 0, true), (500, 0, true) })
            {
                (GlobalGameData.Timer, TimerEnabled) = (seconds, timed);
                var reached = Win(stars).NextProgress;
                LevelIncrease();
                seen.Add((reached, lastProgress, MAX_PROGRESS_VAL, ReceivedChests));
            }
            Assert.Equal([(90, 90, 100, 0), (95, 95, 100, 0), (100, 0, 120, 1), (120, 0, 130, 2), (130, 0, 130, 3)], seen);
        });

    [Fact]
    public void Damaged_stored_values_count_as_absent() => install.AtLevel(-4, hints: -1)
        .Store("corvenna_quelmo_booster_images", "many").Store("savedata_free_gift_next_date", "soon").Store("savedata_install_date", "x")
        .Store("corvenna_quelmo2_cohortmain_availablegroups", "x;;999")
        .RunState(_ =>
        {
            // The negative level and hint count read as 0, the images given as text as 1, and none
            // of the cohort entries is accepted.
            Assert.Equal((0, (0, 3, 1), ""), (level, Stocks, AvailableCohortGroupString));
            Assert.True(FreeGiftNextDate < Clock.UtcNow);
            // An unreadable install date is replaced by the present.
            Assert.Equal(Clock.UtcNow, Preferences.GetDate("savedata_install_date"));
        });

    [Fact]
    public void Settings_the_gift_date_and_used_boosters_survive_a_power_cut()
    {
        install.AtLevel(7, hints: 1, shuffles: 0).Config(("DailyRewards_NextRewardDateSecs", 600)).RunState(game =>
        {
            var recorder = new EventRecorder();
            MusicEnabled = false;
            UpdateFreeGiftNextRecieveDate();
            DecreaseBoosterHint();
            // There is no shuffle to use: the stock stays at 0, yet the use is reported like the
            // others.
            DecreaseBoosterShuffle();
            // The 2 is the asset type that ends up in the event, not an amount; one image set is
            // used, from 3 to 2.
            DecreaseBoosterImages(2);
            Assert.Equal(3, recorder.Events.Count);
            Assert.Equal("booster_action action=use reason=use value=1 booster_name=shuffle", recorder.Events[1]);
            Assert.EndsWith("booster_name=reskin asset_type=2", recorder.Events[2]);
            game.Kill();
        });
        install.RunState(_ =>
        {
            Assert.Equal((false, true, (0, 0, 2)), (MusicEnabled, SoundsEnabled, Stocks));
            Assert.Equal(Clock.UtcNow.AddMinutes(10), FreeGiftNextDate);
        });
    }

    [Fact]
    public void Listeners_hear_changes_and_only_changes() => install.AtLevel(7).RunState(_ =>
    {
        var heard = new List<string>();
        OnLevelChangedEvent += value => heard.Add($"level {value}");
        OnLevelIncreaseEvent += value => heard.Add($"up {value}");
        OnStarsScoreChangedEvent += value => heard.Add($"stars {value}");
        OnTimerUpdateEvent += value => heard.Add($"timer {value}");
        OnBoosterShuffleCountChangedEvent += value => heard.Add($"shuffles {value}");
        StarsScoreIncrease(4);
        (Level, StarsScore, BoosterShuffleCount, GlobalGameData.Timer) = (7, 4, 3, -5);
        IncreaseBoosterHint(1);
        IncreaseBoosterShuffle(2);
        // Raises the changed level before the increase. It also clears the stars, but without
        // telling their listeners, which is why no "stars 0" is expected.
        LevelIncrease();
        Assert.Equal(["stars 4", "timer 0", "shuffles 5", "level 8", "up 8"], heard);
        Assert.Equal(0, StarsScore);
    });

    [Fact]
    public void Continuing_after_a_time_up_gives_time_on_every_board() => install.AtLevel(7).RunState(_ =>
    {
        // The seconds are the square of the difficulty with a floor of 25, so 8 gives 64. The
        // timer is set, not added to, or the second row would read 50.
        foreach (var (diff, seconds) in new[] { (0, 25), (5, 25), (8, 64), (9, 81), (14, 196) })
        {
            levelDifficulty.diff = diff;
            ActivateAddTimeBooster();
            Assert.Equal(seconds, timer);
        }
    });

    /// <summary>
    /// Plays out the end of a won level: the stars must be set before SetNewProgress turns them
    /// into chest points, and the save comes last so that it includes them. Moving on within the
    /// same run takes a separate LevelIncrease.
    /// </summary>
    private static ProgressData Win(int stars)
    {
        StarsScore = stars;
        var progress = SetNewProgress();
        SaveData(forFinishScreen: true);
        return progress;
    }

    [Fact]
    public void The_player_is_told_once_a_run_that_progress_is_not_kept_and_why_and_it_is_kept_once_the_cause_is_gone()
    {
        // A folder in the way of the store's log refuses every save, as a read-only folder would.
        var inTheWay = Path.Combine(install.DataFolder, "prefs.db-shm");
        Directory.CreateDirectory(inTheWay);
        install.AtLevel(5).WithoutInterruptions().Play(game =>
        {
            game.Until(() => game.CanTap("InfoPopupScreen/Ok"));
            var texts = game.Find("InfoPopupScreen").FindAll<Label>().Where(label => label.Object.IsActiveInScene).Select(label => label.Text);
            // Only the title and the description are compared, the latter cut off before " Allow",
            // so the advice that follows can differ.
            Assert.Equal(["Progress not saved", "Your saved game can't be written: it or its folder is read-only."], texts.Take(2).Select(text => text.Split(" Allow")[0]));
            game.Tap("InfoPopupScreen/Ok");

            game.ReachLevel();
            // This save is refused as well, but the player has already been told in this run.
            game.PlayPair();
            game.Wait(1);
            Assert.False(game.IsShown("InfoPopupScreen"));

            // With the folder gone the next pair can be saved; the kill then shows that the game
            // did not wait for a regular close.
            Directory.Delete(inTheWay);
            game.PlayPair();
            game.Wait(1);
            game.Kill();
        });
        Assert.Equal(5, install.Stored()["cnorvenna_quelmo_level"]);
    }

    [Fact]
    public void The_first_save_refused_under_another_programs_lock_is_told_while_the_lock_lasts()
    {
        install.AtLevel(5).WithoutInterruptions().Play(game =>
        {
            game.ReachLevel();
            // The popup has to come up inside this block, while the store is still locked, and not
            // after the release.
            using (new StoreLock(install.DataFolder))
            {
                IncreaseBoosterHint(2);
                game.Until(() => game.CanTap("InfoPopupScreen/Ok"), 3);
            }
            // Refusals for the same lock may fill no more than one line of the log.
            Assert.Single(game.Logged, entry => entry.Message.StartsWith("[Preferences] Could not save", StringComparison.Ordinal));
            Assert.StartsWith("Another program is using your saved game.", game.TextOf("InfoPopupScreen/Description"));
            Assert.True(Pause);
            game.Tap("InfoPopupScreen/Ok");
            game.Wait(1);
            Assert.False(Pause);
            game.SetFocus(false);
            game.Kill();
        });
        // The 3 hints from the start plus the 2 credited under the lock: the refused change is not
        // dropped but written later.
        Assert.Equal(5, install.Stored()["corvenna_quelmo_booster_hint"]);
    }

    [Fact]
    public void A_refusal_that_is_over_before_the_popup_could_show_is_not_told()
    {
        var inTheWay = Path.Combine(install.DataFolder, "prefs.db-shm");
        Directory.CreateDirectory(inTheWay);
        install.AtLevel(5).Store("savedata_gdpr_accepted", null).WithoutInterruptions().Play(game =>
        {
            // The consent stands before any popup; the refusals come from the saves of the start-up behind it.
            game.Until(() => game.CanTap("GDPRScreen/Accept"));
            game.Wait(1);
            // The cause is removed while the consent window still covers the game, so there is
            // nothing left to tell once a popup could show.
            Directory.Delete(inTheWay);
            game.AcceptConsent();
            game.ReachLevel();
            game.Wait(2);
            Assert.False(game.IsShown("InfoPopupScreen"));
            // Proves that saves really were refused; otherwise the missing popup would mean
            // nothing.
            Assert.True(game.HasLogged("[Preferences] Could not save"));
            game.Kill();
        });
        Assert.Equal(5, install.Stored()["cnorvenna_quelmo_level"]);
    }
}
