using System.Globalization;

namespace Zindle.Engine;

public sealed record CrashReport(DateTime Time, string Text, string Path);

/// <summary>Reports that earlier runs left in the data folder, one file each, named by the time of the crash.</summary>
public static class CrashReports
{
    private const string NameFormat = "yyyyMMdd'-'HHmmss'-'fff";

    private static string Folder => Path.Combine(App.DataFolder, "crashes");

    /// <summary>The stored reports, oldest first.</summary>
    public static List<CrashReport> Stored()
    {
        var reports = new List<CrashReport>();
        if (Directory.Exists(Folder))
            Disk.Try("read the crash reports", () => reports.AddRange(Directory.GetFiles(Folder, "*.txt").Order().Select(Read)));
        return reports;
    }

    /// <summary>Stores a report and returns its path, or null when it could not be written.</summary>
    public static string? Write(string text)
    {
        var path = Path.Combine(Folder, Clock.UtcNow.ToString(NameFormat, CultureInfo.InvariantCulture) + ".txt");
        return Disk.Try("write a crash report", () =>
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(path, text);
        }) ? path : null;
    }

    public static void Remove(CrashReport report) => Disk.Try("remove a crash report", () => File.Delete(report.Path));

    private static CrashReport Read(string path)
    {
        var named = DateTime.TryParseExact(
            Path.GetFileNameWithoutExtension(path), NameFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time);
        return new CrashReport(named ? time : File.GetLastWriteTimeUtc(path), File.ReadAllText(path), path);
    }
}
