namespace Emberdelve.Engine.Objects;

/// <summary>A node or a component: whatever a builder can place in a tree.</summary>
public interface INodeHolder
{
    Node Node { get; }
}
