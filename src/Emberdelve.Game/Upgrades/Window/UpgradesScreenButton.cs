using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Upgrades.Window;

/// <summary>Opens the upgrades window, and wears a mark while an upgrade can be bought.</summary>
public abstract class UpgradesScreenButton(KitButton button) : Component
{
    private readonly Label indicator = Kit.Badge().Set(mark => button.Holding(mark));

    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [field: Inject]
    protected UpgradesRegistry Registry { get; } = null!;

    protected KitButton Button => button;

    protected static KitButton Face(string term) => Kit.MenuButton("ui/upgrade", term, Tone.Go);

    protected virtual void HandleClick() => _windowDispatcher.Open<UpgradesScreen>();

    protected override void OnEnabled()
    {
        button.Clicked += HandleClick;
        Registry.OnAvailableUpgradesChanged += SwitchIndicator;
        SwitchIndicator();
    }

    protected override void OnDisabled()
    {
        button.Clicked -= HandleClick;
        Registry.OnAvailableUpgradesChanged -= SwitchIndicator;
    }

    private void SwitchIndicator() => indicator.Node.SetActive(Registry.AvailableUpgrades.Count > 0);
}
