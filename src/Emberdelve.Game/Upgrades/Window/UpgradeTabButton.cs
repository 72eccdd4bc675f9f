/*
 * Keeps the badge of a tab's button in step with what its resource can buy. The badge is worked
 * out anew from the registry's list when the button is enabled, when that list changes and when
 * the selection changes. A click is only passed on through onClick; the selection changes when
 * BlockIndication is set.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Window;

/// <summary>Chooses a tab, and wears a mark while something on that tab can be bought.</summary>
public sealed class UpgradeTabButton(UpgradeTabData tab, KitTab button, Node indicator) : Component
{
    [Inject]
    private readonly UpgradesRegistry _registry = null!;

    public event Action<ResourceType>? onClick;

    public ResourceType ResourceType => tab.ResourceType;

    /// <summary>Set on the button of the tab that is shown, which needs no mark.</summary>
    public bool BlockIndication
    {
        get => button.IsSelected;
        set
        {
            // The button's own flag is the only store of the selection, and SwitchIndicator reads
            // it back, so it must be set first.
            button.IsSelected = value;
            SwitchIndicator();
        }
    }

    public static UpgradeTabButton Build(UpgradeTabData tab)
    {
        var mark = Kit.Badge().CentredAt(Anchor.TopRight, -Spacing.Normal);
        var button = Kit.Tab(tab.TitleRef, tab.Icon.Id).Named($"{tab.ResourceType}Tab").Tall(Sizes.Touch).Holding(mark);
        return new UpgradeTabButton(tab, button, mark.Node).On(button);
    }

    public void SwitchIndicator() =>
        indicator.SetActive(
            !BlockIndication && _registry.AvailableUpgrades.Any(upgrade => upgrade.ResourceType == ResourceType)
        );

    protected override void OnCreated() => button.Clicked += () => onClick?.Invoke(ResourceType);

    protected override void OnEnabled()
    {
        _registry.OnAvailableUpgradesChanged += SwitchIndicator;
        // Changes of the list that came while the button was disabled went unheard, so the badge
        // catches up here.
        SwitchIndicator();
    }

    protected override void OnDisabled() => _registry.OnAvailableUpgradesChanged -= SwitchIndicator;
}
