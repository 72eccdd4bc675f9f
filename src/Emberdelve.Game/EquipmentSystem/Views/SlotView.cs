/*
 * Adds three more reasons to redraw to the holder's own changes: the active equipment, an upgrade
 * and the wallet. Each leads to Refresh, so subclasses read current figures from the injected
 * services inside ShowItem.
 */
using Emberdelve.Wallet;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>An item view that also follows the item's slot: what fills it, its level, and the means to raise it.</summary>
public abstract class SlotView(EquipmentInstanceProvider provider) : ItemView(provider)
{
    [field: Inject]
    protected EquipmentStorage Storage { get; } = null!;

    [field: Inject]
    protected EquipmentUpgrader Upgrader { get; } = null!;

    [field: Inject]
    protected GameResourcesManager Wallet { get; } = null!;

    /// <summary>
    /// An override must call this base method, or the view stops following these sources.
    /// </summary>
    protected override void OnEnabled()
    {
        Storage.ActiveChanged += Refresh;
        Upgrader.EquipmentUpgraded += OnUpgraded;
        Wallet.onChanged += OnWalletChanged;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Storage.ActiveChanged -= Refresh;
        Upgrader.EquipmentUpgraded -= OnUpgraded;
        Wallet.onChanged -= OnWalletChanged;
    }

    /// <summary>
    /// The slot is not compared with the item's own, so an upgrade of any slot redraws the view.
    /// </summary>
    private void OnUpgraded(EquipmentType slot, int level) => Refresh();

    private void OnWalletChanged(ResourceType type, float amount) => Refresh();
}
