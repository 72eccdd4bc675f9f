using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Fills a bar as an item's slot nears its last level.</summary>
public sealed class EquipmentLevelProgressBar(EquipmentInstanceProvider provider, Slider fill) : SlotView(provider)
{
    protected override void ShowItem(EquipmentInstance item) =>
        fill.Value = Upgrader.GetEquipmentLevel(item.Stats.Type) / (Upgrader.GetMaxUpgradeLevel(item.Stats.Type) - 1f);

    protected override void ShowNothing() => fill.Value = 0;
}
