namespace Zindle.Engine;

/// <summary>The one random source: the same seed and the same input give the same run.</summary>
public static class Dice
{
#pragma warning disable RS0030 // This is the remedy that the ban points to.
    private static Random random = new(0);

    internal static void Seed(int seed) => random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes a random item from the list and returns it.</summary>
    public static T Take<T>(List<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
