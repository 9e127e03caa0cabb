namespace corvenna.game.gameplay;

/// <summary>A thing that a pool makes for one use.</summary>
public abstract class Pooled<TSelf> : Component where TSelf : Pooled<TSelf>
{
    public event Action<TSelf>? OnDeactivatedEvent;

    protected override void OnDisable() => OnDeactivatedEvent?.Invoke((TSelf)this);
}

/// <summary>Makes things on request and keeps track of them wherever they are put; each is destroyed when it switches off.</summary>
public abstract class Pool<T> : Component where T : Pooled<T>, new()
{
    private readonly List<T> items = [];

    protected IReadOnlyList<T> Items => items;

    protected T Make()
    {
        var item = Object.Child(typeof(T).Name).Add<T>();
        items.Add(item);
        item.OnDeactivatedEvent += Discard;
        return item;
    }

    protected void DiscardAll()
    {
        foreach (var item in items.ToArray())
            Discard(item);
    }

    private void Discard(T item)
    {
        items.Remove(item);
        item.Object.Destroy();
    }
}
