/*
 * Collects readings as they come and sorts them anew for each percentile, leaving the list as it
 * is.
 */
using System.Diagnostics;

namespace Zindle.Playtest;

/// <summary>Repeated readings of one measure.</summary>
internal sealed class Samples
{
    private readonly List<double> readings = [];

    public int Count => readings.Count;
    public double Median => Percentile(50);
    public double Worst => readings.Max();

    /// <summary>
    /// Takes the nearest rank without interpolating: of nine readings, 50 gives ceil(4.5) - 1 = 4,
    /// the fifth smallest. Throws when there are no readings.
    /// </summary>
    public double Percentile(int percent) => readings.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);

    public void Add(double reading) => readings.Add(reading);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
