/*
 * Builds and fills one row of a stat comparison, read from left to right as icon, name, old
 * amount, arrow and new amount. Build captures the four widgets that vary and hands them to the
 * constructor, and Show writes a Data into them.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>One stat before and after a merge.</summary>
public sealed class EquipmentStatDifferenceListElement(
    Image icon,
    Label statNameCaption,
    Label oldValueCaption,
    Label newValueCaption
) : StatRow<EquipmentStatDifferenceListElement.Data>
{
    public static EquipmentStatDifferenceListElement Build()
    {
        var row = Row(
            Spacing.Small,
            Picture(Sprite.Blank, Sizes.InlineIcon + Spacing.Small).Into(out var icon),
            Text(Lettering.CardBody).Into(out var name).FillingWidth().Aligned(Anchor.Left),
            Text(Lettering.CardNote).Into(out var before),
            Text(Lettering.CardNote, "→"),
            Text(Lettering.CardTitle).Into(out var after).Tinted(Palette.CardGain)
        );
        return new EquipmentStatDifferenceListElement(icon, name, before, after).On(row.FillingWidth());
    }

    protected override void Show(Data data)
    {
        icon.Sprite = Config.GetSprite(data.Stat);
        // The name goes in as a function that the label can call again, while the amounts are
        // plain text set on each Show.
        statNameCaption.Follow(() => Config.NameOf(data.Stat));
        oldValueCaption.Text = StatText.Amount(data.Stat, data.OldValue);
        newValueCaption.Text = StatText.Amount(data.Stat, data.NewValue);
    }

    /// <summary>
    /// The new value stands before the old one, the reverse of the row on screen. Both are floats,
    /// so swapped arguments would still compile.
    /// </summary>
    public readonly record struct Data(CharacterStat Stat, float NewValue, float OldValue);
}
