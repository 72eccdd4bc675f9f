using Emberdelve.EquipmentSystem;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>On the equipment page, goes to the bench while three items are alike, merges them, and comes back.</summary>
public sealed class MergeItems(Hands hands) : IHabit
{
    /// <summary>In a full storage the three may lie out of view, and the mark stays however often the bench is tried.</summary>
    private const int MostVisits = 5;

    private int _visits;

    public bool TryMove(Glance glance)
    {
        if (!glance.Sees("SwitchTab"))
            _visits = 0;
        if (glance.All("CraftSlot1").FirstOrDefault() is not { } firstSlot)
            return glance.Marked("SwitchTab").FirstOrDefault() is { } tab
                && _visits++ < MostVisits
                && hands.TryClick(tab);

        // Once a slot is filled, the bench shows only what could join it.
        var least = glance.Holds(firstSlot, "Item") ? 1 : EquipmentStorage.ItemsPerMerge;
        var alike = StoredItem
            .InView(glance)
            .GroupBy(item => item.Kind, item => item.Tile)
            .FirstOrDefault(tiles => tiles.Key.CraftResult is not null && tiles.Count() >= least);
        return hands.TryClick(glance.Pressable("Merge"))
            || hands.TryClick(alike?.First())
            || hands.TryClick(glance.Pressable("SwitchTab"));
    }
}
