using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Window;

public sealed partial class UpgradesScreen
{
    private const float OpenHeight = 1690;

    private List<UpgradeTab> upgradeTabs = null!;
    private List<UpgradeTabButton> upgradeTabButtons = null!;
    private Widget counters = null!;

    /// <param name="roomBelow">What the window leaves free under itself, by shrinking.</param>
    public static UpgradesScreen Build(float roomBelow = 0)
    {
        var tabs = Assets.Get<UpgradesScreenSettings>().UpgradeTabsData;
        var window = new UpgradesScreen
        {
            upgradeTabs = [.. tabs.Select(tab => UpgradeTab.Build(tab.ResourceType))],
            upgradeTabButtons = [.. tabs.Select(UpgradeTabButton.Build)],
        };
        var panel = Kit.Panel(
            "common.upgrades",
            Stack([.. window.upgradeTabs]).FillingWidth(),
            Row(Spacing.Small, [.. window.upgradeTabButtons]).FillingWidth()
        );

        // The panel hangs from the top of the unfolding box, so it rises from below the screen.
        window.slideTemplate = Box(Sizes.PanelWidth, OpenHeight - roomBelow);
        window.SlideTarget = Box(0, 0, panel.At(Anchor.Top).Scaled(1 - roomBelow / OpenHeight))
            .At(Anchor.Bottom, y: roomBelow);
        window.counters = ShopShortcuts.Build(out var moreButtons).At(Anchor.Top, y: -Spacing.Normal).Hidden();
        foreach (var more in moreButtons)
            more.With(new ButtonClickedAnalyticEventSender(more));

        var modal = Kit.Modal(nameof(UpgradesScreen), window.SlideTarget)
            .Holding(window.slideTemplate, window.counters);
        modal.Group.SetActive(false);
        window.hideButtons.AddRange(panel.CloseButton, modal.Backdrop);
        return window.On(modal);
    }
}
