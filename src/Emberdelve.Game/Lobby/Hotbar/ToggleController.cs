/*
 * Routes a press of a tab, or of a button that leads back to the default one, into one selection
 * step, which also runs once at the start.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Keeps exactly one tab of the hotbar selected.</summary>
public sealed class ToggleController(
    LobbyToggleButton defaultToggle,
    IReadOnlyList<LobbyToggleButton> toggleButtons,
    IReadOnlyList<Button> activateDefaultButtons
) : Component
{
    public LobbyToggleButton? ActiveButton { get; private set; }

    protected override void OnStart()
    {
        // These presses go straight to the selection, so the default tab's own lock isn't
        // consulted.
        foreach (var button in activateDefaultButtons)
            button.Clicked += () => Select(defaultToggle);
        foreach (var tab in toggleButtons)
            tab.OnClicked += Select;
        Select(defaultToggle);
    }

    private void Select(LobbyToggleButton selected)
    {
        ActiveButton = selected;
        foreach (var tab in toggleButtons)
            tab.SetActiveState(tab == selected);
    }
}
