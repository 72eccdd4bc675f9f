namespace Emberdelve.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = _chosen;
        _chosen = toggle;
        if (previous is not null && previous != toggle)
            previous.IsOn = false;
    }
}
