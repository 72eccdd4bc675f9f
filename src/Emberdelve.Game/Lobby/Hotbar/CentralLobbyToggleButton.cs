using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>A tab that buttons outside the hotbar select as well, even while it is locked.</summary>
public sealed class CentralLobbyToggleButton(Node activeObject, Node inactiveObject)
    : LobbyToggleButton(activeObject, inactiveObject)
{
    public List<Button> externalTriggers { get; } = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var trigger in externalTriggers)
            trigger.Clicked += Raise;
    }
}
