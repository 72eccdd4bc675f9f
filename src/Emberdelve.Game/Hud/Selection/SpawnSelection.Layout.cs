/*
 * Builds the row of ally buttons and links each to the shared selection. Choice joins two
 * components on one stack: SelectButton sets the selection and shows the outline, while UnitIcon
 * keeps the price current and dims the button when energy is short.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Selection;

public sealed partial class SpawnSelection
{
    /// <summary>The dwarf's button; the first tutorial reveals it.</summary>
    public UnitIcon DwarfIcon { get; private set; } = null!;

    public static SpawnSelection Build()
    {
        var selection = new SpawnSelection();
        selection.DwarfIcon = selection
            .Choice(SpawnSelectionType.Default, "units/dwarf", SpawnCosts.Dwarf)
            .Named("Dwarf");
        var bomber = selection.Choice(SpawnSelectionType.Bomber, "units/bomber", SpawnCosts.Bomber).Named("Bomber");
        return selection.On(Row(Spacing.Normal, selection.DwarfIcon, bomber).Named("SpawnSelection"));
    }

    private UnitIcon Choice(SpawnSelectionType kind, string portrait, int cost)
    {
        var price = Kit.Price("ui/energy", Lettering.Body);
        // UnitIcon switches this glow on only while the unit is affordable.
        var ready = Kit.Glow(Sizes.MenuButton, Color.White.WithAlpha(0.45f));
        var button = Kit.MenuButton(Tone.Ally, ready, Picture(portrait, Sizes.MenuButton * 0.6f), price)
            .Grouped(out var group);
        // The outline is a sibling of the button, outside its canvas group, so dimming the button
        // leaves the outline at full strength.
        var outline = Surface(Skins.Frame).Named("Selected").Tinted(Palette.Highlight).Stretched(-Spacing.Tight);
        var select = new SelectButton(this, kind, button, outline.Node)
        {
            HideThisButtonBeforeLevel3 = kind == SpawnSelectionType.Bomber,
        };
        return new UnitIcon(cost, price.Label, group, ready.Node).On(Stack(outline, button).With(select));
    }
}
