namespace Emberdelve.Lobby.Scenery;

/// <summary>Marks the model that a level names as its boss, while it stands on the plinth.</summary>
public sealed class BossPreview : Component
{
    public bool isBoos { get; init; } = true;
}
