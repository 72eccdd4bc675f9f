using Emberdelve.Windows;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>The lobby's page for equipment: the dwarf and his six slots, or the merging bench, over all that is owned.</summary>
public sealed partial class EquipmentScreen : SwitchedWindow
{
    public const int InventoryTab = 0;
    public const int CraftTab = 1;
}
