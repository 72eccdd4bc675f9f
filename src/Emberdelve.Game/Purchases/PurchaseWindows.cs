/*
 * Builds the node tree that holds the shop and the popups it can open, in one version for the
 * lobby and one for a level. Both go through Build, which puts the shop on the windows canvas and,
 * on the popups canvas, the shared offers followed by the scene's own popups. The lobby also gets
 * two opener nodes.
 */
using Emberdelve.Engine.UI;
using Emberdelve.GameShop;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Shop;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases;

/// <summary>The windows that sell things, as each scene holds them: the shop, and over it those it can open.</summary>
public static class PurchaseWindows
{
    private const float HotbarRoom = 240;

    public static Node ForLobby() =>
        Build(HotbarRoom, NoAdsWindow.Build(), ClaimDayilyBonusScreen.Build())
            .Holding(
                new Node("Gift opener") { new ClaimDayilyBonusScreenOpener() },
                new Node("Proposal opener") { new SubscriptionProposalScreenOpener() }
            );

    public static Node ForLevel() => Build(Sizes.ButtonHeight, PurchaseBoostAndNoAdsScreen.Build());

    /// <summary>
    /// ShopGoods must stay first: arguments are evaluated in order, and the shop screen takes the
    /// goods it puts out.
    /// </summary>
    private static Node Build(float roomBelowShop, params INodeHolder[] ownPopups) =>
        new Node("Purchases").Holding(
            ShopGoods.Build().Into(out var goods),
            ScreenCanvas("Shop window", CanvasOrder.Windows, PurchasesScreen.Build(goods, roomBelowShop)),
            ScreenCanvas(
                "Offers",
                CanvasOrder.Popups,
                [
                    SubscriptionProposalScreen.Build(),
                    YooKassaInfoWindow.Build(),
                    PurchaseMissingDiamondsScreen.Build(),
                    LootBoxResultScreen.Build(),
                    .. ownPopups,
                ]
            )
        );
}
