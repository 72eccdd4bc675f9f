using System.Collections;

namespace Emberdelve.Engine.Objects;

/// <summary>
/// An object of the game: a place in the scene's tree, a transform, and the components that give it behaviour.
/// A new node is detached, and so inactive, until it is put under a scene's root.
/// </summary>
public partial class Node(string name) : INodeHolder, IEnumerable
{
    private readonly List<Node> _children = [];
    private bool _isLiveRoot;
    private bool _isEnding;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this node and all above it are switched on, up to the root of a running scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A destroyed node stays readable; this is the one way to tell.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.NotifyChildrenChanged();
        }
    }

    Node INodeHolder.Node => this;

    /// <summary>Counts deactivations, which lets a routine notice one that was undone before it next ran.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Adds a child as the last one, keeping its local transform.</summary>
    public void Add(Node child) => child.SetParent(this);

    /// <summary>Switches the node; the hooks of everything below it have run when this returns.</summary>
    /// <returns>The node, for use in a builder.</returns>
    public Node SetActive(bool active)
    {
        if (IsActive == active)
            return this;

        IsActive = active;
        OnActiveChanged();
        RefreshActivity();
        return this;
    }

    /// <summary>Makes the node the last child of another, or detaches it.</summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var world = keepWorldTransform ? WorldPose : default;
        var former = Parent;
        former?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnParentChanged(former);
        if (keepWorldTransform)
            WorldPose = world;

        RefreshActivity();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Graveyard.Bury(this);

    /// <summary>Destroys the node and all below it at once: every disabled hook, then every destroyed hook.</summary>
    public void DestroyNow()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        RefreshActivity();
        EndTree();
        SetParent(null, keepWorldTransform: true);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Makes this the root of a running tree.</summary>
    internal void GoLive()
    {
        _isLiveRoot = true;
        RefreshActivity();
    }

    /// <summary>Tells a derived node that its own switch changed, before any hook runs.</summary>
    protected virtual void OnActiveChanged() { }

    /// <summary>Tells a derived node that it has a new parent, before any hook runs.</summary>
    protected virtual void OnParentChanged(Node? former) { }

    /// <summary>Tells a derived node that a child came, went or changed places.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Tells a derived node that a component came or went, before any hook runs.</summary>
    protected virtual void OnComponentsChanged() { }

    private void RefreshActivity()
    {
        // All flags change before any hook runs, so that a hook never sees half of a switch.
        using var touched = ScratchList<Component>.Rent();
        UpdateActivityFlags(touched.Items);
        foreach (var component in touched.Items)
            component.FollowNode();
    }

    private void UpdateActivityFlags(List<Component> touched)
    {
        var active = IsActive && !_isEnding && (Parent?.IsActiveInHierarchy ?? _isLiveRoot);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        if (!active)
            Deactivations++;

        touched.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivityFlags(touched);
    }

    private void EndTree()
    {
        _isEnding = true;
        using var components = ScratchList<Component>.Rent(_components);
        foreach (var component in components.Items)
            component.End();

        IsDestroyed = true;
        using var children = ScratchList<Node>.Rent(_children);
        foreach (var child in children.Items)
            child.EndTree();
    }

    private void NotifyChildrenChanged()
    {
        OnChildrenChanged();
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].Run(Hook.ChildrenChanged);
        }
    }
}
