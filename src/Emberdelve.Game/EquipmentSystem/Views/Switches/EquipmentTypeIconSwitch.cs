/*
 * Gives IconSwitch the item's Type as its key, so the sprites are looked up by slot whatever the
 * rarity.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Picks a sprite by an item's slot.</summary>
public sealed class EquipmentTypeIconSwitch(
    EquipmentInstanceProvider provider,
    Image image,
    IReadOnlyDictionary<EquipmentType, Sprite> sprites
) : IconSwitch<EquipmentType>(provider, image, sprites)
{
    protected override EquipmentType TraitOf(EquipmentStats kind) => kind.Type;
}
