using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Lists an item's stats, and after them what each further merge would change.</summary>
public sealed class EquipmentStatFactory(EquipmentInstanceProvider provider, bool showNextValues)
    : StatList<EquipmentStatListElement.Data>(provider, EquipmentStatListElement.Build)
{
    public static Widget Build(EquipmentInstanceProvider item, bool showNextValues) =>
        Kit.Card(Column(Spacing.Small).FillingWidth().With(new EquipmentStatFactory(item, showNextValues)));

    public void UpdateValue() => Refresh();

    protected override IEnumerable<EquipmentStatListElement.Data> RowsOf(EquipmentStats kind)
    {
        foreach (var (stat, amount) in kind.StatsInfluence)
            yield return new(stat, amount, IsActive: true, kind.Rarity);

        // Every chain ends, because the content check makes each merge raise the rarity.
        for (; showNextValues && kind.CraftResult is { } next; kind = next)
            foreach (var (stat, _, amount) in kind.MergeChanges())
                yield return new(stat, amount, IsActive: false, next.Rarity);
    }
}
