using System.Globalization;

namespace Zindle.Playtest;

/// <summary>
/// A long evening in the window: the process's resident memory after 400 levels against that after 100, by which time
/// every screen, pack and cache has been seen. Only the resident figure shows what the drawing libraries and the driver
/// hold, which neither heap count sees.
/// </summary>
internal static class Evening
{
    private const int Settled = 100;
    private const int Last = 400;
    private const double MostGrowth = 0.05;
    private static readonly int[] Milestones = [20, 40, Settled, 200, Last];

    public static void Measure(RunOptions options, Report report)
    {
        using var install = options.NewInstall();
        BenchWindow.Play(install, options, (game, window) =>
        {
            // As in the growth part: enough drawn frames to shape every screen's text and make its pictures.
            var player = new Player(game);
            Growth.DrawNowAndThen(game);
            var resident = new Dictionary<int, long>();
            foreach (var milestone in Milestones)
            {
                Growth.WinUpTo(milestone, player, game);
                resident[milestone] = ProcessStatus.ResidentKilobytes();
                report.Note($"resident memory after {milestone} levels", string.Create(CultureInfo.InvariantCulture,
                    $"{resident[milestone] / 1000} MB, drawn by {window.GraphicsName}; managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / 1000000} MB committed"));
            }
            var growth = (double)resident[Last] / resident[Settled] - 1;
            report.Judge($"resident memory after {Last} levels", Math.Abs(growth) <= MostGrowth, $"within {MostGrowth * 100}% of {Settled}'s",
                $"{growth * 100:+0.0;-0.0}%: {resident[Last] / 1000} MB to {resident[Settled] / 1000}");
        });
    }
}
