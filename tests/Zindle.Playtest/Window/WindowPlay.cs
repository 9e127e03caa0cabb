/*
 * Runs four scenarios against the real program, one after the other, and turns the outcome into a
 * verdict. Each scenario first goes through its steps in a rehearsal, where the driver finds
 * objects by name, and learns their areas and pixels there. It then starts the program on a second
 * install made from the same options and finds its way by what was learned. The areas are in
 * window pixels, so both installs need the same size. Outcomes are read from the install's events
 * and store as well as from the screen.
 */
namespace Zindle.Playtest;

/// <summary>Plays the shipped program with a real mouse pointer, and waits for what it sees, however slow the machine is.</summary>
public static class WindowPlay
{
    private const int BombLevel = 8;
    private const int TutorialPages = 3;
    /// <summary>
    /// Two kills make three runs of the level: runs 0 and 1 are killed, and run 2 is closed.
    /// </summary>
    private const int KillsInLevel = 2;

    // Before the idle help, the interstitials and the offer on the last booster begin, and without a bomb.
    private const int AdLevel = 7;
    private const string Offer = nameof(BoosterRewardFromAdScreen);
    private const string Triple = nameof(BoosterRewardFromAdScreenX3);

    // A maximised window on a common wide display, and how much of it may be black.
    private static readonly Vector2Int WideWindow = new(1280, 720);
    /// <summary>
    /// Of the 921,600 pixels in a 1280x720 window, up to 18,432 may be black.
    /// </summary>
    private const double MostBlackShare = 0.02;
    /// <summary>
    /// Compared with a pixel's brightest channel: (15, 15, 15) counts as black, (0, 0, 16) does
    /// not.
    /// </summary>
    private const int DarkestNonBlack = 16;

    /// <summary>
    /// A failed check or wait throws InvalidOperationException, which skips the remaining scenarios
    /// and gives a failed verdict. Other exceptions pass through to the caller.
    /// </summary>
    public static Verdict Run(RunOptions options, string program)
    {
        try
        {
            NewPlayerReachesLevel2(options, program);
            LevelSurvivesKillsAndClosing(options, program);
            RewardedAdRefillsABooster(options, program);
            var black = WideWindowShowsTheScene(options, program);
            return new Verdict(true, "window: won level 1, found level 2, kept a level through kills and closing, refilled a booster for an ad, "
                + FormattableString.Invariant($"and played in a {WideWindow.X}x{WideWindow.Y} window that was at most {black:P1} black"));
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return new Verdict(false, "window: FAILED");
        }
    }

    private static void NewPlayerReachesLevel2(RunOptions options, string program)
    {
        using var rehearsal = options.NewInstall();
        var (sights, board) = (new Sights(), new BoardReader());
        rehearsal.Play(game =>
        {
            sights.Learn(game, "Accept");
            game.AcceptConsent();
            sights.Learn(game, "Next");
            for (var page = 1; page <= TutorialPages; page++)
            {
                // The pages share one Next button, so each is told apart by its description,
                // stored under an alias of its own.
                sights.Learn(game, "Controls/Description", alias: $"page {page}");
                game.Tap("Next");
            }
            // Learning needs the dealt tiles on the board, so it comes before the level is won.
            board.Learn(game);
            game.ReachWonScreen();
            sights.Learn(game, "FinishScreenV2/Continue");
        });
        // Play is learned in a second session on the same install, as the real program is also
        // started again before it is clicked.
        rehearsal.Play(game => sights.Learn(game, "Play"));

        using var install = options.NewInstall();
        using (var game = new RealGame(program, install))
        {
            sights.Click(game, "Accept");
            // Waits for the page, then clicks Next until that page is gone, so one lost click does
            // not put the count of pages out.
            for (var page = 1; page <= TutorialPages; page++)
                sights.Click(game, "Next", on: $"page {page}");
            game.Until("level 1 is dealt", () => board.Read(game).Count == board.PlacesCount);
            while (!IsWon(install))
                board.PlayPair(game, () => IsWon(install));
            sights.WaitFor(game, "FinishScreenV2/Continue");
            // The first copy must still be running on this install, so this comes before Close.
            RequireSecondCopyIsRefused(program, install);
            game.Close();
        }
        using (var game = new RealGame(program, install))
        {
            sights.Click(game, "Play");
            // The first run left one such event, so a second one can only come from this run.
            game.Until("a second level starts", () => install.Events("level_start").Count > 1);
            game.Close();
        }
        // Compares the numbers in order, so starting level 1 again would give "1 1" and fail.
        Require("The levels started", "1 2", string.Join(' ', install.Events("level_start").Select(start => start["level_number"])));
    }

    private static bool IsWon(Install install) => install.Events("level_finish").Exists(finish => finish["result"] == "win");

    private static void RequireSecondCopyIsRefused(string program, Install install)
    {
        using var second = new RealGame(program, install);
        // WaitForExit comes first because it also waits for the last printed lines, which Printed
        // needs.
        if (second.WaitForExit() != 1 || !second.Printed.Contains("already running"))
            throw second.Failure("A second copy was not turned away.");
    }

    private static void LevelSurvivesKillsAndClosing(RunOptions options, string program)
    {
        using var rehearsal = options.NewInstall().AtLevel(BombLevel);
        var (sights, board) = (new Sights(), new BoardReader());
        rehearsal.Play(game =>
        {
            sights.Learn(game, "Play");
            game.ReachLevel();
            board.Learn(game);
            sights.Learn(game, "InLevelDisplay/Pause");
            // Taking the focus away brings up the screen with Home/Restart, which the real game is
            // later made to show by LoseFocus.
            game.SetFocus(false);
            sights.Learn(game, "Home/Restart");
        });

        using var install = options.NewInstall().AtLevel(BombLevel);
        // Writes the returning player into the store.
        install.RunEngine(_ => { });
        SavedLevel? before = null;
        for (var run = 0; run <= KillsInLevel; run++)
        {
            using var game = new RealGame(program, install);
            sights.Click(game, "Play");
            sights.WaitFor(game, "InLevelDisplay/Pause");
            // Each run takes one pair off the saved board: from 40 places, the runs would begin
            // with 40, 38 and 36 tiles.
            var tiles = board.PlacesCount - 2 * run;
            game.Until($"the board has {tiles} tiles", () => board.Read(game).Count == tiles);
            board.PlayPair(game, () => IsWon(install));
            if (run < KillsInLevel)
            {
                // A killed process gets no chance to save, so the pair must be in the store by the
                // time this screen is seen.
                game.LoseFocus();
                sights.WaitFor(game, "Home/Restart");
                game.Kill();
            }
            else
            {
                game.Close();
            }

            // Read after the process has ended, so nothing is still writing to the store.
            var saved = SavedLevel.In(install.Stored());
            Require("The saved tiles", tiles - 2, saved.Tiles.Count);
            // The first run has no earlier save to compare with.
            if (before is not null && !saved.GoesOnFrom(before))
                throw new InvalidOperationException($"The level did not go on from where it was saved:\n{before}\n{saved}");
            before = saved;
        }
    }

    private static void RewardedAdRefillsABooster(RunOptions options, string program)
    {
        using var rehearsal = options.NewInstall().AtLevel(AdLevel, hints: 0);
        var sights = new Sights();
        rehearsal.Play(game =>
        {
            sights.Learn(game, "Play");
            game.ReachLevel();
            // The order is the path through the offer: asking for a hint with none in stock opens
            // it, then the ad is watched and collected, and the further offer is closed. Each
            // button is learned before the tap that leads on from it.
            foreach (var button in new[] { "Boosters/Hint", $"{Offer}/Watch", "HouseAd/Collect", $"{Triple}/Close" })
            {
                sights.Learn(game, button);
                game.Tap(button);
            }
        });

        using var install = options.NewInstall().AtLevel(AdLevel, hints: 0);
        install.RunEngine(_ => { });
        using (var game = new RealGame(program, install))
        {
            sights.Click(game, "Play");
            sights.Click(game, "Boosters/Hint");
            sights.Click(game, $"{Offer}/Watch");
            sights.Click(game, "HouseAd/Collect");
            sights.Click(game, $"{Triple}/Close");
            // Waits for the payment's event before closing, since the click alone does not show
            // that the hints were paid.
            game.Until("the hints are paid", () => install.Events("booster_action").Exists(sent => sent["action"] == "get"));
            game.Close();
        }
        // Single throws on a second payment as well as on none, so the ad must pay exactly once.
        var paid = install.Events("booster_action").Single(sent => sent["action"] == "get");
        Require("The hints paid for the ad", "2 hint", $"{paid["value"]} {paid["booster_name"]}");
        // The stock began at 0, so the 2 hints paid must be all there is.
        Require("The hints in stock", 2, (int)install.Stored()["corvenna_quelmo_booster_hint"]);
    }

    /// <summary>Gives the largest share of black seen. The room beside the screen shows the scene, and a click still lands.</summary>
    private static double WideWindowShowsTheScene(RunOptions options, string program)
    {
        // Keeps the seed and locale and changes the size alone, for the rehearsal and the real
        // window alike.
        var wide = options with { Size = WideWindow };
        using var rehearsal = wide.NewInstall();
        var sights = new Sights();
        rehearsal.Play(game =>
        {
            sights.Learn(game, "Accept");
            game.AcceptConsent();
            sights.Learn(game, "Controls/Description", alias: "page 1");
        });

        using var install = wide.NewInstall();
        using var real = new RealGame(program, install);
        sights.WaitFor(real, "Accept");
        var black = BlackShare(real);
        sights.Click(real, "Accept");
        sights.WaitFor(real, "page 1");
        // Keeps the worse of two looks, one at the consent screen and one at the first tutorial
        // page.
        black = Math.Max(black, BlackShare(real));
        real.Close();
        return black;
    }

    private static double BlackShare(RealGame game)
    {
        // The size is checked first, because a share taken from a window of another size would say
        // nothing about the wide one.
        using var picture = game.Look();
        if ((picture.Width, picture.Height) != (WideWindow.X, WideWindow.Y))
            throw game.Failure($"The window is {picture.Width}x{picture.Height} and should be {WideWindow.X}x{WideWindow.Y}.");
        var black = (double)picture.Pixels.Count(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) < DarkestNonBlack) / picture.Pixels.Length;
        // A share over the limit throws, so a caller receives at most 0.02.
        return black <= MostBlackShare ? black : throw game.Failure(FormattableString.Invariant($"{black:P1} of the wide window is black."));
    }

    private static void Require<T>(string what, T expected, T found)
    {
        if (!Equals(expected, found))
            throw new InvalidOperationException($"{what} are {found} and should be {expected}.");
    }
}
