/*
 * Turns the provider's item into one row for each amount that its merge changes, and into none
 * when its kind has no craft result.
 */
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>Lists what merging an item would change.</summary>
public sealed class EqupmentStatDifferenceFactory(EquipmentInstanceProvider craftElementProvider)
    : StatList<EquipmentStatDifferenceListElement.Data>(craftElementProvider, EquipmentStatDifferenceListElement.Build)
{
    /// <summary>
    /// Data takes the new amount first, so a rise from 0.1 to 0.15 is passed as 0.15, 0.1.
    /// </summary>
    protected override IEnumerable<EquipmentStatDifferenceListElement.Data> RowsOf(EquipmentStats kind) =>
        kind.MergeChanges()
            .Select(change => new EquipmentStatDifferenceListElement.Data(change.Stat, change.After, change.Before));
}
