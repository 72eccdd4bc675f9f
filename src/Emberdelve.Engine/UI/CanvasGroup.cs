namespace Emberdelve.Engine.UI;

/// <summary>One opacity and one set of input switches for a widget and all it holds.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Drawn as if clamped to 0..1, so an easing may overshoot.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside respond. They stop presses either way.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh(NodeIfAttached);
        }
    } = true;

    /// <summary>When off, presses pass through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    private static void Refresh(Node? node)
    {
        if (node is not { IsActiveInHierarchy: true })
            return;

        node.Find<Selectable>()?.Refresh();
        for (var i = 0; i < node.Children.Count; i++)
            Refresh(node.Children[i]);
    }
}
