/*
 * Precomputes the running length of the curve at five samples per leg, so that At can turn a share
 * of the length into a position. Between two samples it interpolates by distance, which makes the
 * pace nearly even. The array of points is kept, not copied, and changing it later would leave the
 * distances out of date.
 */
namespace Zindle.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class CurvedPath
{
    private const int SamplesPerLeg = 5;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public CurvedPath(Vector2[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point after the given share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        if (share >= 1 || distances[^1] == 0)
            return points[^1];
        var distance = Math.Max(share, 0) * distances[^1];
        var sample = 0;
        // Stops at the last but one sample, so that sample + 1 stays in range.
        while (sample < distances.Length - 2 && distances[sample + 1] <= distance)
            sample++;
        return AtSample(sample + (distance - distances[sample]) / Math.Max(distances[sample + 1] - distances[sample], float.Epsilon));
    }

    private Vector2 AtSample(float sample)
    {
        // The final sample belongs to the last leg with t = 1, not to a leg beyond it.
        var leg = Math.Min((int)(sample / SamplesPerLeg), points.Length - 2);
        var t = sample / SamplesPerLeg - leg;
        var (from, to) = (points[leg], points[leg + 1]);
        var before = leg > 0 ? points[leg - 1] : 2 * from - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : 2 * to - from;
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
