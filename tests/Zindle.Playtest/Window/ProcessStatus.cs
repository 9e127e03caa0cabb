using System.Globalization;

namespace Zindle.Playtest;

/// <summary>The counts that Linux keeps for each process and thread in its status file.</summary>
internal static class ProcessStatus
{
    private const string Own = "/proc/self/status";

    /// <summary>The number in the line of <paramref name="field"/>, in kB where it is a size.</summary>
    public static long Read(string file, string field)
    {
        var line = File.ReadLines(file).First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.AsSpan(field.Length + 1).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>What the system counts as resident in this process, the drawing libraries' and the driver's share included.</summary>
    public static long ResidentKilobytes() => File.Exists(Own) ? Read(Own, "VmRSS") : Environment.WorkingSet / 1024;
}
