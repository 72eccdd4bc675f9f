/*
 * Lays out the two canvases of a level: the HUD, with a column along the top, one along the bottom
 * and a hidden lobby-upgrades button, and the canvas of windows. Build calls BuildHud and
 * BuildWindows once each and adds their nodes to the scene root. The HUD's controls share one
 * layer, so the banner offset attached to that layer covers them together, while the pool of
 * widgets is a sibling outside it. Placement is by anchor and signed offset: an offset from the
 * right or top edge is negative so that it points inwards.
 */
using Emberdelve.Advertising.Banner;
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Options;
using Emberdelve.Hud.Results;
using Emberdelve.Hud.Selection;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Perks.Window;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Theme;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

public static partial class LevelScene
{
    /// <param name="uiPool">Where pooled widgets live, over the rest.</param>
    private static Canvas BuildHud(Widget uiPool) =>
        ScreenCanvas(
            "Hud",
            CanvasOrder.Hud,
            Layer("Controls", TopBar(), BottomBar(), LobbyUpgradesButton()).With(new BannerOffset()),
            uiPool
        );

    /// <summary>
    /// The middle line is a layer and not a row, because its three groups are anchored separately
    /// to the left, centre and right. It is given a button's height explicitly, which keeps a place
    /// for it in the column between the resource bar and the stone counter.
    /// </summary>
    private static Widget TopBar() =>
        Column(
                Spacing.Small,
                ResourceBar.Build(ResourceType.Redstone, ResourceType.Skull, ResourceType.Diamond),
                Layer(
                        "Shortcuts",
                        Row(
                                Spacing.Small,
                                OpenPurchaseBoostScreenButton.Build(),
                                OpenPurchasesScreenNoAdsButton.Build()
                            )
                            .At(Anchor.TopLeft, Spacing.Normal),
                        EnemiesCounterPanel.Build().At(Anchor.Top),
                        Row(Spacing.Small, GameplayPurchasesScreenButton.Build(), SettingsScreenButton.Build())
                            .At(Anchor.TopRight, -Spacing.Normal)
                    )
                    .Tall(Sizes.ButtonHeight),
                StoneCounter()
            )
            .FillingWidth()
            .At(Anchor.Top, y: -Spacing.Normal);

    // The bar has no room for a fourth counter, so stone gets a line of its own once there is some.
    private static Widget StoneCounter()
    {
        // Kept in a local because the counter is needed twice: as the layer's child and, by its
        // node, as what the switch controls.
        var counter = ResourceDisplay.Build(ResourceType.Stone).At(Anchor.TopLeft, Spacing.Normal);
        // The switch sits on the layer and acts on the counter's node inside it, so hiding the
        // counter leaves the node that carries the switch alone.
        return Layer("Stone", counter)
            .Tall(Sizes.Icon)
            .With(new ConditionSwitch(ICondition.ConditionType.StoneObtained, [counter.Node], []));
    }

    // Each button has a place of its own, so none moves when another is unlocked.
    private static Widget BottomBar()
    {
        // Distance from the screen's edge to a button's centre: the margin plus half the width.
        // With a margin of 20 and a width of 200 it would be 120, which puts the button's near
        // edge 20 from the side. The right-hand button uses the same distance negated.
        const float Side = Spacing.Normal + Sizes.WideMenuButton / 2;
        return Column(
                Spacing.Wide,
                AddEnergyForAdButton.Build(),
                EnergyCounterView.Build(),
                Layer(
                        "Actions",
                        GameplayUpgradesScreenButton.Build().CentredAt(Anchor.Left, Side),
                        PerksScreenButton.Build().CentredAt(Anchor.Right, -Side),
                        SpawnSelection.Build()
                    )
                    .Tall(Sizes.MenuButton)
            )
            .FillingWidth()
            .At(Anchor.Bottom, y: Spacing.Normal);
    }

    // The level binds both kinds of upgrades button, though it shows only its own.
    private static LobbyUpgradesScreenButton LobbyUpgradesButton()
    {
        // Both are made first because the screen button's constructor takes them, and the same two
        // objects must then be placed in the tree below: the badge as a child of the layer, the
        // button as a component on it.
        var (button, indicator) = (new Button(), Kit.Badge());
        return new LobbyUpgradesScreenButton(button, indicator.Node)
            .On(Layer("LobbyUpgrades", indicator).With(button))
            .Hidden();
    }

    /// <summary>
    /// The upgrades screen is told how much room to leave, here that of the banner; the lobby
    /// passes the same method its hotbar's height and a margin instead.
    /// </summary>
    private static Canvas BuildWindows() =>
        ScreenCanvas(
            "Windows",
            CanvasOrder.Windows,
            UpgradesScreen.Build(BannerOffset.Room),
            PerksScreen.Build(),
            SettingsScreen.Build(),
            LvlResultsScreen.Build()
        );
}
