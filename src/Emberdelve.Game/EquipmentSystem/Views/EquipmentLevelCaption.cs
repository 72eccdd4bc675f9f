using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Writes the level of an item's slot, counted from 1.</summary>
/// <param name="format"><see cref="Short"/> or <see cref="OfMost"/>.</param>
public sealed class EquipmentLevelCaption(EquipmentInstanceProvider provider, Label caption, Phrase format)
    : SlotView(provider)
{
    public static readonly Phrase Short = new("equipment.level", "level", "max level");
    public static readonly Phrase OfMost = new("equipment.level-of", "level", "max level");

    protected override void ShowItem(EquipmentInstance item)
    {
        var slot = item.Stats.Type;
        caption.Follow(() => format.Get(Upgrader.GetEquipmentLevel(slot) + 1, Upgrader.GetMaxUpgradeLevel(slot)));
    }

    protected override void ShowNothing() => caption.Text = "";
}
