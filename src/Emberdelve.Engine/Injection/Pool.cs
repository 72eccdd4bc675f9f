namespace Emberdelve.Engine.Injection;

/// <summary>
/// Reuses the instances of a template, and grows when it runs out. A pooled type declares its own nested
/// <c>Pool</c>, whose spawn method takes that type's arguments; <see cref="Binder.Pool"/> sets it up.
/// </summary>
public class Pool<T>
    where T : Component
{
    private readonly List<T> _idle = [];
    private Template<T> _template = null!; // Set by Configure, when the pool is bound.
    private Node _parent = null!;

    /// <summary>An active item.</summary>
    public T Spawn()
    {
        var item = TakeInactive();
        item.Node.SetActive(true);
        return item;
    }

    /// <summary>Takes an item back. Doing so twice, or from inside its own spawn, is harmless.</summary>
    public void Despawn(T item)
    {
        if (item.IsDestroyed || _idle.Contains(item))
            return;

        _idle.Add(item);
        OnDespawn(item);
        item.Node.SetActive(false);
        item.Node.SetParent(_parent);
    }

    internal void Configure(Template<T> template, Node parent) => (_template, _parent) = (template, parent);

    internal void Fill(int count)
    {
        while (_idle.Count < count)
            _idle.Add(_template.InstantiateInactive(_parent));
    }

    /// <summary>Clears an item that has come back, just before it is switched off.</summary>
    protected virtual void OnDespawn(T item) { }

    /// <summary>An item that is still switched off, for a spawn method that must place it first.</summary>
    protected T TakeInactive()
    {
        _idle.RemoveAll(static item => item.IsDestroyed);
        Fill(1);
        var item = _idle[^1];
        _idle.RemoveAt(_idle.Count - 1);
        return item;
    }
}
