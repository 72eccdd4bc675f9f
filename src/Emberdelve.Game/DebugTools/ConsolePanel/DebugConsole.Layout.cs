/*
 * Lays out the debug console and wires its opener, close button and tabs. Build creates the
 * console, makes a tab for each category, and fills the console's list and outcome fields while
 * composing the panel. Opening and closing only switch the window's node on and off, so the same
 * widgets are kept throughout. A click on a tab passes its category to Show.
 */
using System.ComponentModel;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.DebugTools.ConsolePanel;

public sealed partial class DebugConsole
{
    private const int TabColumns = 3;
    private const float ListHeight = 780;
    private const float OutcomeHeight = 130;
    private const float OpenerTop = 520;

    /// <summary>The console, closed, and the button at the screen's edge that opens it.</summary>
    public static Canvas Build(INotifyPropertyChanged container)
    {
        // Comes first because the tabs are made from the console's _categories, which the
        // constructor has to have filled.
        var console = new DebugConsole(container);
        // Seven categories make rows of 3, 3 and 1. The query is lazy: AddTab runs only as the
        // panel below spreads tabRows, and going through it a second time would build the tabs
        // again and replace those in _tabs.
        var tabRows = console
            ._categories.Select(category => category.Key)
            .Order(StringComparer.Ordinal)
            .Select(console.AddTab)
            .Chunk(TabColumns)
            .Select(tabs => Row(Spacing.Tight, [.. tabs]).FillingWidth());
        var panel = Kit.Panel(
                "debug.console",
                Column(Spacing.Tight, [.. tabRows]).FillingWidth(),
                Kit.List(Column(Spacing.None)).Tall(ListHeight).Into(out console._list),
                Text(Lettering.Soft, "What an action logs is shown here.")
                    .Named("Outcome")
                    .Wrapped()
                    .FillingWidth()
                    .Tall(OutcomeHeight)
                    .Into(out console._outcome)
            )
            .Toned(Tone.Perk);
        var window = Kit.Modal("DebugConsole", panel).Hidden().With(console);
        var opener = Kit.IconButton("ui/bug", Tone.Perk).Named("Debug").At(Anchor.TopRight, -Spacing.Small, -OpenerTop);

        opener.Clicked += () => window.Node.SetActive(true);
        panel.CloseButton.Clicked += () => window.Node.SetActive(false);
        return ScreenCanvas("Console", CanvasOrder.DebugConsole, opener, window);
    }

    /// <summary>
    /// Records the button in _tabs under its category as well as returning it for the layout.
    /// </summary>
    private KitButton AddTab(string category) =>
        _tabs[category] = Kit.Button(Tone.Quiet, Text(Lettering.Small, category).Wrapped().Filling())
            .Named($"Tab {category}")
            .AtLeast()
            .FillingWidth()
            .Tall(Sizes.Touch)
            .Set(tab => tab.Clicked += () => Show(category));
}
