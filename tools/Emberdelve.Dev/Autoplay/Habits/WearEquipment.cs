using Emberdelve.Engine.Localisation;
using Emberdelve.EquipmentSystem;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Puts on any item with more stars than the one in its slot, and raises every slot as far as it can.</summary>
public sealed class WearEquipment(Hands hands) : LobbyErrand(hands, tab: "Equipment", list: "StorageList", scrolls: 3)
{
    private static readonly string[] Slots = [.. Enum.GetNames<EquipmentType>().Select(type => $"{type}Slot")];

    protected override bool TryWork(Glance glance) =>
        Hands.TryClick(
            glance.Pressable("Equip").Where(button => glance.Reads(button, Translations.Get("equipment.equip")))
        )
        || Hands.TryClick(glance.Pressable("UpgradeSlot"))
        || Hands.TryClick(
            StoredItem.InView(glance).Where(item => BeatsWorn(item.Kind, glance)).MaxBy(item => item.Kind.Rarity)?.Tile
        )
        || Hands.TryClick(
            Slots.SelectMany(glance.All).Where(slot => glance.Shows(slot, "ui/upgrade") && slot.IsReachable)
        );

    private static bool BeatsWorn(EquipmentStats kind, Glance glance)
    {
        // A merge leads one rarity up, and its chain ends at the rarest.
        for (var asGood = kind; asGood is not null; asGood = asGood.CraftResult)
        {
            if (glance.All($"{kind.Type}Slot").All(slot => glance.Shows(slot, $"rarities/{asGood.Rarity}")))
                return false;
        }

        return true;
    }
}
