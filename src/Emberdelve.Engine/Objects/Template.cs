namespace Emberdelve.Engine.Objects;

/// <summary>A builder of like objects. Each instance is built afresh, injected, placed, and only then activated.</summary>
public class Template(Func<Node> build)
{
    private Node? _prototype;

    /// <summary>A copy that is never activated, for asking what the template holds.</summary>
    public Node Prototype => _prototype ??= build();

    /// <param name="parent">The current scene's root when omitted.</param>
    /// <param name="position">In the world; the built local position is kept when omitted.</param>
    /// <param name="rotation">In the world; the built local rotation is kept when omitted.</param>
    public Node Instantiate(Node? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        InstantiateInactive(parent, position, rotation).SetActive(true);

    /// <summary>Builds, injects and places an instance, and leaves activating it to the caller.</summary>
    public Node InstantiateInactive(Node? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var node = build().SetActive(false);
        SceneDirector.Container.InjectTree(node);
        node.SetParent(parent ?? SceneDirector.Current.Root);
        if (position is { } point)
            node.Position = point;
        if (rotation is { } turn)
            node.Rotation = turn;

        return node;
    }
}

/// <summary>A template whose root node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Get<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        base.Instantiate(parent, position, rotation).Get<T>();

    /// <inheritdoc cref="Template.InstantiateInactive"/>
    public new T InstantiateInactive(Node? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        base.InstantiateInactive(parent, position, rotation).Get<T>();
}
