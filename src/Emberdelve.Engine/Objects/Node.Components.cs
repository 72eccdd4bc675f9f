namespace Emberdelve.Engine.Objects;

// Lookups take a class or an interface, go in tree order, and include inactive nodes.
public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component; on an active node its created and enabled hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        OnComponentsChanged();
        component.FollowNode();
        return component;
    }

    /// <summary>The component that must be on this node.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindInChildren<T>();

        return match;
    }

    /// <summary>Every match on this node and below it.</summary>
    public List<T> FindAllInChildren<T>()
        where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches);
        return matches;
    }

    /// <summary>Appends every match on this node and below it to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> matches)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in _children)
            child.CollectInChildren(matches);
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        OnComponentsChanged();
    }
}
