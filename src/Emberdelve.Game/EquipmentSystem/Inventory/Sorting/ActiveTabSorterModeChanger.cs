/*
 * Writes a mode into the sorter's field whenever a tab is shown, which replaces a mode picked by
 * button.
 */
using Emberdelve.Core.Reactive;

namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Gives the grid the sort mode that suits the tab.</summary>
public sealed class ActiveTabSorterModeChanger(SwitchButton switchButton, StorageEquipmentSorter sorter)
    : ReactiveView<int>(switchButton.ActiveTabField)
{
    /// <summary>
    /// Indexed by tab number, so a tab without an entry here throws.
    /// </summary>
    private static readonly StorageEquipmentSorter.SorterBase[] ModePerTab =
    [
        new StorageEquipmentSorter.TypeSorter(),
        new StorageEquipmentSorter.SameSorter(),
    ];

    protected override void Show(int tab) => sorter.EquipmentSorterField.Value = ModePerTab[tab];
}
