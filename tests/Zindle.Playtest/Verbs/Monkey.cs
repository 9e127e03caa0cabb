/*
 * Plays one install over and over until the requested minutes of game time are used up. Configure
 * draws the parameters once; PlayOneRun then lets Mischief act while Invariants watches, and the
 * clock may jump between runs. The time played and the highest level carry over from run to run.
 * One Random feeds the setup, the moves and each run's install seed, so the order of draws must
 * stay put for a seed to repeat.
 */
namespace Zindle.Playtest;

/// <summary>Random taps and faults mixed with real play, over random parameters and many restarts. The seed repeats a run.</summary>
public sealed class Monkey
{
    private static readonly string[] Switches =
    [
        "SavesDisabled", "DontUpdateLevelDiffOnRestart", "GenerateCellsLikeSuperWideMode", "TimerToggleActive", "TimerLogicV2_Active",
        "FreeBoosters_Active", "HintForInApp_Autoshow", "GamePlayHintOffer_Active", "ProgressPointsForChestReward_V2_Active",
        "ChestReward_ReceiveButton_Delay", "FinishScreen_MultiplierAnimLogicV2_Active", "NextLevelAd_Disable_After_DoubleReward_Logic",
        "AdGameNextLevelBeforeIsActive", "InGameInterstitial_Enabled", "ShowPreloaderBeforeInterstitial", "WatchAdsToEndPopup",
        "RemoveAdsPopup_Active", "UseRatePopupVer2", "StartScreen_PlayTextV2_Active", "DailyRewardsActive", "AchievementsActive",
        "Level0CustomTutor_CloseBtn_Active", "BackgroundThemes_Active", "CrossPromo_Active", "CrossPromo_RewardMode_Active",
        "CrossPromo_NextLevelLogic_Active", "LockGameIfNoInternetFeature.Active",
    ];

    private readonly Random random;
    private double secondsPlayed;
    private int highestLevel;
    private int actions;
    private int runs;

    private Monkey(int seed) => random = new Random(seed);

    public static Verdict Run(RunOptions options, int minutes)
    {
        var monkey = new Monkey(options.Seed);
        using var install = monkey.Configure(options.NewInstall());
        try
        {
            while (monkey.secondsPlayed < minutes * 60)
            {
                // A new seed for each run, itself drawn from the monkey's, so runs differ and yet
                // repeat.
                install.Seed = monkey.random.Next();
                install.Play(game => monkey.PlayOneRun(game, minutes * 60));
                // One time in four the clock moves by -30 to 59 hours, so it can also go back.
                install.Now += TimeSpan.FromHours(monkey.random.Next(4) == 0 ? monkey.random.Next(-30, 60) : 0);
            }
            return new Verdict(true, $"monkey: seed {options.Seed} well after {minutes} minutes, "
                + $"{monkey.actions} actions, {monkey.runs} runs, level {monkey.highestLevel}");
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return new Verdict(false, $"monkey: FAILED; repeat it with --seed {options.Seed} --minutes {minutes}");
        }
    }

    // Everything comes early and often, so that half an hour meets it all.
    private Install Configure(Install install)
    {
        // Each switch is on two times in three.
        install.Config([.. Switches.Select(name => (name, (object)(random.Next(3) > 0 ? 1 : 0)))]).Config(
            ("HintForInAppOrAdsLogic", install.Seed % 8), ("SavesDisabled", random.Next(5) == 0 ? 1 : 0),
            ("AdShowIntervalInterstitial", random.Next(5, 90)), ("AdShowIntervalInterstitialByRewarded", random.Next(0, 40)),
            ("InGameInterstitial_StartOnLevel", 1), ("InGameInterstitial_SecsInterval", random.Next(5, 40)),
            ("HintForInApp_Autoshow_StartOnLevel", 1), ("GamePlayHintOffer_StartOnLevel", 1), ("GamePlayHintOffer_StupidSecs", 3),
            ("RemoveAdsPopup_RewardWatchTimerSecs", 120), ("DailyRewards_NextRewardDateSecs", 120), ("FreeBoostersAvailableOnlevel", 1),
            ("LockGameIfNoInternetFeature.StartAfterSeconds", 0), ("LockGameIfNoInternetFeature.AvailableLevelsCountPerSession", 1));

        // A third of the players are new, and meet the tight levels after the tutorials.
        var isNew = random.Next(3) == 0;
        // A new player is not moved to level 9; the number just says where the tight levels begin.
        // Others are placed at a level from 9 to 169.
        var level = isNew ? 9 : random.Next(9, 170);
        if (!isNew)
            install.AtLevel(level, random.Next(3), random.Next(3), random.Next(3)).Store("corvenna_rate_game_dontshow_again", null);
        // Steps of 1 or 2 leave some levels in between with their usual parameters.
        for (var tight = level; tight < level + 30; tight += random.Next(1, 3))
        {
            install.Level(
                tight, ("timer", random.Next(22, 30)), ("bombcardcnt", random.Next(3)), ("bombtimer", 15), ("movetype", random.Next(6)));
        }
        return install;
    }

    private void PlayOneRun(GameDriver game, double totalSeconds)
    {
        runs++;
        // One run in six lasts 1 to 9 seconds, so that restarts come early too; the rest last 30
        // to 239. Near the end, the time that remains cuts either short.
        var length = Math.Min(totalSeconds - secondsPlayed, random.Next(6) == 0 ? random.Next(1, 10) : random.Next(30, 240));
        // Gets the highest level of the earlier runs, so progress lost over a restart is noticed
        // as well.
        var invariants = new Invariants(game, highestLevel);
        var mischief = new Mischief(game, random);
        try
        {
            for (; Time.RealElapsed < length; actions++)
            {
                mischief.DoSomething();
                invariants.CheckBoard();
            }
            // The run that uses up the time ends with this proof that the game can still be won,
            // as does about one in three of the others.
            if (secondsPlayed + Time.RealElapsed >= totalSeconds || random.Next(3) == 0)
            {
                mischief.MakeAmends();
                // Uses the higher of the two levels, so a game that fell back is not asked for
                // less.
                new Player(game).WinLevel(Math.Max(GlobalGameData.level, highestLevel));
            }
        }
        catch (InvalidOperationException)
        {
            // Printed here because the moves belong to this run; the rethrow lets Run make the
            // verdict.
            Console.Error.WriteLine($"Run {runs}, level {GlobalGameData.level}, after:\n  {string.Join("\n  ", mischief.LastActions)}");
            throw;
        }
        // Includes the time spent on winning, so the total may pass the requested minutes.
        secondsPlayed += Time.RealElapsed;
        highestLevel = invariants.HighestLevel;
        // Half the completed runs end in a kill, the others by returning from Play.
        if (random.Next(2) == 0)
            game.Kill();
    }
}
