using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>The colours, marks and names by which a player tells rarities and slots apart.</summary>
public static class ItemLooks
{
    public static readonly IReadOnlyDictionary<int, Tone> RarityTones = new Dictionary<int, Tone>
    {
        [1] = Tone.Go,
        [2] = Tone.Ally,
        [3] = Tone.Perk,
        [4] = Tone.Gold,
    };

    public static readonly IReadOnlyDictionary<int, string> RarityTerms = new Dictionary<int, string>
    {
        [1] = "rarity.common",
        [2] = "rarity.rare",
        [3] = "rarity.epic",
        [4] = "rarity.legendary",
    };

    public static readonly IReadOnlyDictionary<EquipmentType, Color> SlotColors = new Dictionary<EquipmentType, Color>
    {
        [EquipmentType.Weapon] = Tone.Danger.Light,
        [EquipmentType.Breastplate] = Tone.Ally.Light,
        [EquipmentType.Pendant] = Tone.Perk.Light,
        [EquipmentType.Belt] = Tone.Gold.Light,
        [EquipmentType.Boots] = Tone.Go.Light,
        [EquipmentType.Gloves] = Palette.Card,
    };

    public static Dictionary<int, T> PerRarity<T>(Func<Tone, T> look) =>
        RarityTones.ToDictionary(rarity => rarity.Key, rarity => look(rarity.Value));

    public static Dictionary<EquipmentType, T> PerSlot<T>(Func<EquipmentType, T> look) =>
        Enum.GetValues<EquipmentType>().ToDictionary(slot => slot, look);

    /// <summary>One star for each step of rarity, for those who cannot go by colour.</summary>
    public static Dictionary<int, Sprite> RarityStars() =>
        RarityTones.Keys.ToDictionary(rarity => rarity, rarity => Sprite.Named($"rarities/{rarity}"));

    /// <summary>A white silhouette, to be tinted.</summary>
    public static Sprite SlotIcon(EquipmentType slot) => Sprite.Named($"slots/{slot}".ToLowerInvariant());
}
