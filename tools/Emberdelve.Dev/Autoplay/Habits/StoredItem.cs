using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>A tile of the equipment page's grid, and the kind of item that it pictures.</summary>
public sealed record StoredItem(VisibleWidget Tile, EquipmentStats Kind)
{
    public static IEnumerable<StoredItem> InView(Glance glance) =>
        glance
            .Pressable(EquipmentStats.Exists)
            .Select(tile => new StoredItem(tile, Assets.Get<EquipmentStats>(tile.Name)));
}
