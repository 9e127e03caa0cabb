using corvenna.game.gameplay;
using Zindle.Bare;
using Zindle.Desktop;

namespace Zindle.Playtest;

/// <summary>What a frame of the largest board costs, in play and at rest, and the work that must fit into one.</summary>
internal static class FrameCost
{
    private const int Level = 12;
    private const int Deals = 16;

    // So few that the board stays all but full.
    private const int PairsPerDeal = 3;
    private const double StarsFlightSeconds = 1.3;

    // The game and the bare loop take turns, so that whatever else the machine does slows both alike.
    private const int FramesPerTurn = 10;

    private const int RestingFrames = 600;
    private const int Saves = 1000;

    public static void Measure(RunOptions options, Report report)
    {
        using var install = options.NewInstall().AtLevel(Level).WithoutInterruptions().Level(Level, ("diff", 14), ("movetype", 5));
        BenchWindow.Play(install, options, (game, window) =>
        {
            report.Note("drawn by", window.GraphicsName);
            game.ReachLevel();
            if (game.Tiles.Count != BareLoop.Columns * BareLoop.Rows)
                throw game.Failure($"A screen of this shape has {game.Tiles.Count} tiles on its largest board.");
            InPlay(game, window, report);
            AtRest(game, report);
            PairSearch.Measure(options, report);
            Saving(game, report);
        });
    }

    private static void InPlay(GameDriver game, GameWindow window, Report report)
    {
        var tile = game.Tiles[0].Object;
        var tileSide = tile.Width * tile.WorldScale.X * Screen.Width / Screen.CanvasWidth;
        var bareLoop = BareLoop.OfContent(window, game.Install.Size, (int)MathF.Round(tileSide));
        var (frames, bare, runFrame) = (new Samples(), new Samples(), game.Step);
        for (var deal = 0; deal < Deals; deal++)
        {
            var sliding = game.Tiles.ConvertAll(KeepSliding);
            game.Step = () =>
            {
                frames.Time(runFrame);
                while (frames.Count % FramesPerTurn == 0 && bare.Count < frames.Count)
                    bare.Time(bareLoop.RunFrame);
            };
            for (var pair = 0; pair < PairsPerDeal; pair++)
            {
                game.Until(game.TryPlayPair);
                game.Wait(0.4);
            }
            // No condition to poll: a rest between frames would let the display catch up, which the bare loop cannot.
            game.Wait(StarsFlightSeconds);
            game.Step = runFrame;
            sliding.ForEach(slide => slide.Kill());
            LevelController.Restart();
            game.ReachLevel();
        }

        var (ratio, spread) = (frames.Median / bare.Median, frames.Percentile(99) / frames.Median);
        report.Judge("median frame, 126 tiles sliding", ratio <= 1.5, "1.5 x the bare loop",
            $"{ratio:F2} x: {frames.Median:F2} ms to {bare.Median:F2} ms, in {frames.Count} frames each");
        report.Judge("99th percentile of those frames", spread <= 3, "3 x their median",
            $"{spread:F2} x: {frames.Percentile(99):F2} ms (the bare loop's own: {bare.Percentile(99) / bare.Median:F2} x)");
    }

    // A real slide moves only the tiles behind a gap. This keeps every tile moving in every frame.
    private static Sequence KeepSliding(cell tile) =>
        new Sequence().Append(tile.Object.Children[0].MoveXTo(30, 0.3f, Ease.Linear)).Loop(mode: LoopMode.BackAndForth);

    private static void AtRest(GameDriver game, Report report)
    {
        var (bytes, runFrame) = (new Samples(), game.Step);
        game.Step = () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            runFrame();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        };
        game.Frames(RestingFrames);
        game.Step = runFrame;
        report.Judge("allocation on a resting board", bytes.Median == 0, "0 bytes",
            $"{bytes.Median} bytes in the median frame, {bytes.Percentile(95)} at the 95th percentile");
    }

    // The board is the largest value that the game stores.
    private static void Saving(GameDriver game, Report report)
    {
        var (commits, boardSaves) = (new Samples(), new Samples());
        for (var i = 0; i < Saves; i++)
        {
            // Deleted first, or the store would see that nothing has changed.
            Preferences.Delete(PlacesModel.SAVEDATA_CELLS);
            boardSaves.Time(game.Board.SaveData);
            game.Frame();
            Preferences.SetString(PlacesModel.SAVEDATA_CELLS, " " + Preferences.GetString(PlacesModel.SAVEDATA_CELLS));
            commits.Time(Preferences.Save);
            game.Frame();
        }
        report.Judge("a preference save that holds the whole board", commits.Percentile(99) < 1, "under 1 ms", Figures(commits));
        report.Note("the same with turning the board into text", Figures(boardSaves));

        static string Figures(Samples saves) =>
            $"{saves.Percentile(99):F2} ms at the 99th percentile (median {saves.Median:F2}, worst {saves.Worst:F2})";
    }
}
