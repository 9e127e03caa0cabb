namespace corvenna;

public static class WeightedDraw
{
    /// <summary>One of the values, each as likely as its weight says; <paramref name="fallback"/> when none has any weight.</summary>
    public static T Pick<T>(IEnumerable<(T Value, int Weight)> choices, T fallback)
    {
        var entries = choices.ToList();
        var roll = Dice.Range(0, (int)Math.Clamp(entries.Sum(entry => (long)entry.Weight), 0, int.MaxValue));
        long reached = 0;
        foreach (var (value, weight) in entries)
        {
            reached += weight;
            if (roll < reached)
                return value;
        }
        return fallback;
    }
}
