/*
 * Advances the sorter's mode field on each click, and leaves the sorting itself to the sorter.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Switches the grid between sorting by slot and by rarity.</summary>
public sealed class ChangeSortModeButton(Button button, StorageEquipmentSorter sorter) : Component
{
    private static readonly StorageEquipmentSorter.SorterBase[] Modes =
    [
        new StorageEquipmentSorter.TypeSorter(),
        new StorageEquipmentSorter.RaritySorter(),
    ];

    protected override void OnCreated() => button.Clicked += Next;

    private void Next()
    {
        var mode = sorter.EquipmentSorterField;
        // Records compare by value, so a mode created elsewhere is still found. SameSorter is not,
        // and (-1 + 1) % 2 = 0 leads to TypeSorter.
        mode.Value = Modes[(Array.IndexOf(Modes, mode.Value) + 1) % Modes.Length];
    }
}
