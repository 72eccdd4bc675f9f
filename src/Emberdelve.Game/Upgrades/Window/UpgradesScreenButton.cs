/*
 * Ties a button and its indicator node to the upgrades window. While enabled it listens to the
 * button's clicks and to the registry's changes, and OnDisabled detaches the same two handlers, so
 * enabling it again does not make one click count twice.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Windows;

namespace Emberdelve.Upgrades.Window;

/// <summary>Opens the upgrades window, and wears a mark while an upgrade can be bought.</summary>
public abstract class UpgradesScreenButton(Button button, Node indicator) : Component
{
    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [field: Inject]
    protected UpgradesRegistry Registry { get; } = null!;

    protected virtual void HandleClick() => _windowDispatcher.Open<UpgradesScreen>();

    protected override void OnEnabled()
    {
        button.Clicked += HandleClick;
        Registry.OnAvailableUpgradesChanged += SwitchIndicator;
        // The event tells only of later changes, so the mark is set once here from the current
        // count.
        SwitchIndicator();
    }

    protected override void OnDisabled()
    {
        button.Clicked -= HandleClick;
        Registry.OnAvailableUpgradesChanged -= SwitchIndicator;
    }

    private void SwitchIndicator() => indicator.SetActive(Registry.AvailableUpgrades.Count > 0);
}
