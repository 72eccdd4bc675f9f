/*
 * Sorts nodes into four groups and sets them afresh on each redraw, from the upgrader's answers
 * for the item's slot.
 */
namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Switches objects by whether an item's slot can be upgraded now, later or never again.</summary>
public sealed class CanUpgradeEquipmentSwitch(EquipmentInstanceProvider provider) : SlotView(provider)
{
    public Node[] ActiveItems { get; init; } = [];
    public Node[] NotActiveItems { get; init; } = [];
    public Node[] MaxLevelItems { get; init; } = [];
    public Node[] NotMaxLevelItems { get; init; } = [];

    protected override void ShowItem(EquipmentInstance item)
    {
        var isMax = Upgrader.IsMaxLevel(item.Stats.Type);
        var canUpgrade = Upgrader.CanUpgrade(item.Stats.Type);
        SetActive(ActiveItems, canUpgrade);
        // This is the "later" case: below the last level, but not upgradable at present.
        SetActive(NotActiveItems, !canUpgrade && !isMax);
        SetActive(MaxLevelItems, isMax);
        // The groups are applied in order, so a node listed in two of them keeps the state set
        // last.
        SetActive(NotMaxLevelItems, !isMax);
    }

    protected override void ShowNothing() =>
        SetActive([.. ActiveItems, .. NotActiveItems, .. MaxLevelItems, .. NotMaxLevelItems], false);
}
