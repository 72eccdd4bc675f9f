/*
 * Gives ColorSwitch the rarity as its key; a rarity missing from the colours is logged and gets
 * the graphic's starting colour.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Tints a graphic by an item's rarity.</summary>
public sealed class EquipmentRarityColorSwitch(
    EquipmentInstanceProvider provider,
    Graphic graphic,
    IReadOnlyDictionary<int, Color> colors
) : ColorSwitch<int>(provider, graphic, colors)
{
    protected override int TraitOf(EquipmentStats kind) => kind.Rarity;
}
