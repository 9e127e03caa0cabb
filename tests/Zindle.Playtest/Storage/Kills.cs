using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>Kills a real process at random moments while it saves; the next start must find the last acknowledged save, whole.</summary>
public static class Kills
{
    // A store is made only once, so a new one is begun often enough for that moment to be hit too.
    private const int KillsPerStore = 5;
    private const double LongestDelayMilliseconds = 400;

    public static Verdict Run(RunOptions options, int count)
    {
        var random = new Random(options.Seed);
        var scratch = Directory.CreateTempSubdirectory("zindle-").FullName;
        var (kill, stored, saves, early) = (0, 0, 0, 0);
        try
        {
            for (; kill < count; kill++)
            {
                var folder = Path.Combine(scratch, $"store{kill / KillsPerStore}");
                if (!Directory.Exists(folder))
                    stored = 0;

                // As many kills within the first milliseconds, while the store is opened, as later on.
                var printed = KillSaver(folder, TimeSpan.FromMilliseconds(Math.Pow(LongestDelayMilliseconds, random.NextDouble()) - 1));
                if (printed.FirstOrDefault(line => !line.All(char.IsAsciiDigit)) is { } complaint)
                    throw new InvalidOperationException($"The saving process said: {complaint}");
                var acknowledged = printed.Length > 0 ? int.Parse(printed[^1]) : stored;
                stored = CheckNextStart(folder, acknowledged);
                saves += printed.Length;
                early += printed.Length == 0 ? 1 : 0;
            }
            return new Verdict(true, $"kills: all whole after {count} kills, {early} of them before a run's first save; {saves} saves");
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return new Verdict(false, $"kills: FAILED at kill {kill + 1} of {count}");
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The whole lines that the process printed after it was ready.</summary>
    private static string[] KillSaver(string folder, TimeSpan delay)
    {
        var self = Path.Combine(AppContext.BaseDirectory, typeof(Kills).Assembly.GetName().Name!);
        using var saver = Process.Start(new ProcessStartInfo(self, [EndlessSaver.Verb, folder]) { RedirectStandardOutput = true })!;
        if (saver.StandardOutput.ReadLine() != EndlessSaver.Ready)
            throw new InvalidOperationException("The saving process did not start.");
        var printed = saver.StandardOutput.ReadToEndAsync();
        if (saver.WaitForExit(delay))
            throw new InvalidOperationException("The saving process ended by itself.");
        saver.Kill();
        saver.WaitForExit();
        return printed.Result.Split(Environment.NewLine)[..^1];
    }

    // Opens a copy, so that the next process meets the files just as the kill left them, and can be killed while it recovers.
    private static int CheckNextStart(string folder, int acknowledged)
    {
        using var copy = new Install();
        Directory.CreateDirectory(copy.DataFolder);
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy.DataFolder, Path.GetFileName(file)));
        var found = copy.Stored();

        // The kill may fall between a save and its acknowledgement.
        var number = EndlessSaver.NumberOf(found);
        if (number - acknowledged is not (0 or 1))
            throw new InvalidOperationException($"Save {acknowledged} was acknowledged, but the next start found save {number}.");
        if (!found.ToHashSet().SetEquals(EndlessSaver.Contents(number)))
            throw new InvalidOperationException($"Save {number} is not whole.");
        return number;
    }
}
