namespace Emberdelve.Map.Targets;

/// <summary>Something that units go for, and who is going for it. Its capacity is how a crowd spreads out.</summary>
public sealed class Target
{
    public readonly Component owner;

    /// <summary>Whoever holds this target, in the order they joined: seekers, units or their searchers.</summary>
    public readonly List<object> seekers = [];

    /// <summary>Advice to those who choose a target; nobody is ever refused.</summary>
    public readonly int capacity;

    public Target(Component owner, Node? transform, int capacity)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (capacity <= 0)
            throw new ArgumentOutOfRangeException(
                nameof(capacity),
                capacity,
                "Target capacity must be greater than zero."
            );

        this.owner = owner;
        this.capacity = capacity;
        Transform = transform ?? owner.Node;
    }

    /// <summary>The point to go to; none once the owner has died.</summary>
    public Node? Transform { get; private set; }

    public bool AtMaxCapacity => seekers.Count >= capacity;

    public void Clear() => seekers.Clear();

    public void OnDeath()
    {
        Transform = null;
        Clear();
    }
}
