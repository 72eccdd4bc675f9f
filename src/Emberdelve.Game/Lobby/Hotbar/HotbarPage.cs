using Emberdelve.Windows;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Ties a window to its tab: however it is opened its tab is selected, and any other tab closes it.</summary>
public sealed class HotbarPage(UIWindow window, LobbyToggleButton tab, IReadOnlyList<LobbyToggleButton> allTabs)
    : Component
{
    protected override void OnCreated()
    {
        window.OnShow += tab.Raise;
        foreach (var other in allTabs.Where(other => other != tab))
            other.OnClicked += Close;
    }

    private void Close(LobbyToggleButton selected)
    {
        if (window.Active)
            window.Hide();
    }
}
