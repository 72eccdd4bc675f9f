using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Shop;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Windows;

namespace Emberdelve.Purchases;

/// <summary>The windows that sell things, as each scene holds them: the shop first, and over it those it can open.</summary>
public static class PurchaseWindows
{
    public static Node ForLobby() =>
        Shared()
            .Holding(
                NoAdsWindow.Build(),
                ClaimDayilyBonusScreen.Build(),
                new Node("Gift opener") { new ClaimDayilyBonusScreenOpener() },
                new Node("Proposal opener") { new SubscriptionProposalScreenOpener() }
            )
            .Node;

    public static Node ForLevel() => Shared().Holding(PurchaseBoostAndNoAdsScreen.Build()).Node;

    private static Canvas Shared() =>
        Widgets.ScreenCanvas(
            "Purchases",
            CanvasOrder.Popups,
            PurchasesScreen.Build(),
            SubscriptionProposalScreen.Build(),
            YooKassaInfoWindow.Build(),
            PurchaseMissingDiamondsScreen.Build()
        );
}
