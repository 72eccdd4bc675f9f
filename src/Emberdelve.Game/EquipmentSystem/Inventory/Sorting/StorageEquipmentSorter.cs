using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Localisation;

namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Keeps the grid's widgets in the order of the current sort mode.</summary>
public sealed class StorageEquipmentSorter(StorageEquipmentFactory factory) : Component
{
    public ReactiveField<SorterBase> EquipmentSorterField { get; } = new(new TypeSorter());

    protected override void OnEnabled()
    {
        factory.ViewUpdated += Sort;
        EquipmentSorterField.Changed += OnModeChanged;
        Sort();
    }

    protected override void OnDisabled()
    {
        factory.ViewUpdated -= Sort;
        EquipmentSorterField.Changed -= OnModeChanged;
    }

    private void OnModeChanged(SorterBase oldMode, SorterBase mode) => Sort();

    private void Sort()
    {
        factory.IsEventOnTransformChildrenChangeDisabled = true;
        foreach (var (index, widget) in EquipmentSorterField.Value.Sort(factory.EquipmentInstanceProviders).Index())
            widget.Node.SiblingIndex = index;
        factory.IsEventOnTransformChildrenChangeDisabled = false;
    }

    /// <summary>A sort mode: a rank for each kind of item, and names to settle ties. Modes of one type are equal.</summary>
    public abstract record SorterBase
    {
        public IEnumerable<EquipmentInstanceProvider> Sort(IReadOnlyList<EquipmentInstanceProvider> widgets)
        {
            var kinds = widgets.Select(widget => widget.Value?.Stats).OfType<EquipmentStats>().ToArray();
            return widgets
                .Zip(kinds, (widget, kind) => (widget, kind))
                .OrderBy(entry => RankOf(entry.kind, kinds))
                .ThenBy(entry => Translations.Get(entry.kind.LocalizedName), StringComparer.CurrentCultureIgnoreCase)
                .Select(entry => entry.widget);
        }

        /// <summary>The lowest comes first.</summary>
        protected abstract int RankOf(EquipmentStats kind, EquipmentStats[] all);
    }

    /// <summary>By slot, weapons first.</summary>
    public sealed record TypeSorter : SorterBase
    {
        protected override int RankOf(EquipmentStats kind, EquipmentStats[] all) => (int)kind.Type;
    }

    /// <summary>The rarest first.</summary>
    public sealed record RaritySorter : SorterBase
    {
        protected override int RankOf(EquipmentStats kind, EquipmentStats[] all) => -kind.Rarity;
    }

    /// <summary>The most numerous kind first, so that what can be merged leads.</summary>
    public sealed record SameSorter : SorterBase
    {
        protected override int RankOf(EquipmentStats kind, EquipmentStats[] all) => -all.Count(other => other == kind);
    }
}
