namespace corvenna.game.gameplay;

public static class Together
{
    /// <summary>Starts an animation on every item and waits for the last item's; with no items there is nothing to wait for.</summary>
    public static Wait Play<T>(IReadOnlyList<T> items, Action<T, Action?> start) => Wait.For(done =>
    {
        for (var i = 0; i < items.Count; i++)
            start(items[i], i == items.Count - 1 ? done : null);
        if (items.Count == 0)
            done();
    });
}
