/*
 * Lays out the upgrades window and fills the fields that its behaviour works on. Build makes one
 * tab and one tab button for each settings entry, stacks the tabs in a scrolling list above the
 * button row, and puts the panel in a sliding box on a modal. The lists, the slide nodes and the
 * counters are all set before the window is put on its modal at the end.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Window;

public sealed partial class UpgradesScreen
{
    private const float OpenHeight = 1720;

    private List<UpgradeTab> upgradeTabs = null!;
    private List<UpgradeTabButton> upgradeTabButtons = null!;
    private ScrollView list = null!;
    private Widget counters = null!;

    /// <param name="roomBelow">What the window leaves free under itself, by showing fewer rows at once.</param>
    public static UpgradesScreen Build(float roomBelow)
    {
        var tabs = Assets.Get<UpgradesScreenSettings>().UpgradeTabsData;
        var window = new UpgradesScreen
        {
            upgradeTabs = [.. tabs.Select(tab => UpgradeTab.Build(tab.ResourceType))],
            upgradeTabButtons = [.. tabs.Select(UpgradeTabButton.Build)],
        };
        var panel = Kit.Panel(
            "common.upgrades",
            Scroll(Stack([.. window.upgradeTabs])).Named("UpgradesList").Filling().Into(out window.list),
            Row(Spacing.Small, [.. window.upgradeTabButtons]).FillingWidth()
        );

        // The panel hangs from the top of the unfolding box, so it rises from below the screen.
        var height = OpenHeight - roomBelow;
        // The template has the full open size, while the slide target starts at 0 by 0 with the
        // panel already at full height inside. With a roomBelow of 200 the panel is 1520 tall and
        // stands 200 above the bottom, so its top edge stays at 1720.
        window.slideTemplate = Box(Sizes.PanelWidth, height);
        window.SlideTarget = Box(0, 0, panel.Tall(height).At(Anchor.Top)).At(Anchor.Bottom, y: roomBelow);
        // The counters start hidden, because a counter that is switched on draws flying rewards
        // even while the window is closed.
        window.counters = ShopShortcuts.Build(out var moreButtons).At(Anchor.Top, y: -Spacing.Normal).Hidden();
        foreach (var more in moreButtons)
            more.With(new ButtonClickedAnalyticEventSender(more));

        var modal = Kit.Modal(nameof(UpgradesScreen), window.SlideTarget)
            .Holding(window.slideTemplate, window.counters);
        modal.Group.SetActive(false);
        // Both the close button and the dimmed backdrop close the window.
        window.hideButtons.AddRange(panel.CloseButton, modal.Backdrop);
        return window.On(modal);
    }
}
