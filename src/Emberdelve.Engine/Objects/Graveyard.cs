/*
 * Queues components and nodes for removal, so that whoever calls Empty ends them together,
 * components before nodes.
 */
namespace Emberdelve.Engine.Objects;

/// <summary>Holds what was destroyed during a frame until the frame's end.</summary>
internal static class Graveyard
{
    private static readonly Queue<Component> Components = [];
    private static readonly Queue<Node> Nodes = [];

    static Graveyard() =>
        ProcessState.OnReset(() =>
        {
            Components.Clear();
            Nodes.Clear();
        });

    public static void Bury(Component component) => Components.Enqueue(component);

    public static void Bury(Node node) => Nodes.Enqueue(node);

    public static void Empty()
    {
        // Hooks run here may bury more, which the same loop takes; a component buried during the
        // node loop waits for the next call.
        while (Components.TryDequeue(out var component))
            component.RemoveNow();

        while (Nodes.TryDequeue(out var node))
            node.DestroyNow();
    }
}
