using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Writes the level of an item's slot, counted from 1.</summary>
/// <param name="format">A term whose text may hold "{level}" and "{max level}".</param>
public sealed class EquipmentLevelCaption(EquipmentInstanceProvider provider, Label caption, string format)
    : SlotView(provider)
{
    protected override void ShowItem(EquipmentInstance item)
    {
        var slot = item.Stats.Type;
        caption.Follow(() =>
            Translations.Get(
                format,
                ("level", Upgrader.GetEquipmentLevel(slot) + 1),
                ("max level", Upgrader.GetMaxUpgradeLevel(slot))
            )
        );
    }

    protected override void ShowNothing() => caption.Text = "";
}
