/*
 * Gives IconSwitch the rarity as its key into the sprites, and words that key for people, as
 * "rarity 3" for 3.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Picks a sprite by an item's rarity.</summary>
public sealed class EquipmentRarityIconSwitch(
    EquipmentInstanceProvider provider,
    Image image,
    IReadOnlyDictionary<int, Sprite> sprites
) : IconSwitch<int>(provider, image, sprites)
{
    protected override int TraitOf(EquipmentStats kind) => kind.Rarity;

    protected override string Describe(int trait) => $"rarity {trait}";
}
