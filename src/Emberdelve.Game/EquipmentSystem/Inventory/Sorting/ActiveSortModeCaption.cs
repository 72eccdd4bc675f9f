/*
 * Turns the type of the sorter's mode record into a caption, looking the term up inside the
 * callback given to the label.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Names the current sort mode.</summary>
public sealed class ActiveSortModeCaption(
    StorageEquipmentSorter sorter,
    Label caption,
    string byType,
    string byRarityName
) : ReactiveView<StorageEquipmentSorter.SorterBase>(sorter.EquipmentSorterField)
{
    /// <summary>
    /// The tab's SameSorter matches neither named case, so the caption reads "Unknown" while that
    /// mode is set.
    /// </summary>
    protected override void Show(StorageEquipmentSorter.SorterBase mode) =>
        caption.Follow(() =>
            mode switch
            {
                StorageEquipmentSorter.TypeSorter => Translations.Get(byType),
                StorageEquipmentSorter.RaritySorter => Translations.Get(byRarityName),
                _ => "Unknown",
            }
        );
}
