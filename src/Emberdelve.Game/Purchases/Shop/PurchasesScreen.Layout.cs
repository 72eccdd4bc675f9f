/*
 * Builds the shop's widget tree and returns the mounted window. Build stacks cards and shelves in
 * one column and captures the sections it needs through Into as it goes. It wraps the column in a
 * scroll area and makes a scroller whose targets are the captured sections, so the column has to
 * come first, then the scroll area, the scroller and the mount. Balance supplies the counters
 * above the shelves, and Footer the last row of the column.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.GameShop;
using Emberdelve.Hud.Counters;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Purchases.Switches;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;
using static Emberdelve.Purchases.Shop.PurchaseScreenScroller;

namespace Emberdelve.Purchases.Shop;

public sealed partial class PurchasesScreen
{
    /// <summary>
    /// The panel's top inset is fixed here, while the bottom one is left to the caller as
    /// roomBelow.
    /// </summary>
    private const float RoomAbove = 100;
    private const float BalanceWidth = 298;

    /// <summary>
    /// The order here is the order of the counters. With three to a row, the five types fill one
    /// row of three and a second of two.
    /// </summary>
    private static readonly ResourceType[] Traded =
    [
        ResourceType.Diamond,
        ResourceType.Coin,
        ResourceType.Stone,
        ResourceType.Redstone,
        ResourceType.Skull,
    ];

    /// <param name="roomBelow">What the scene keeps at the foot of the screen.</param>
    public static PurchasesScreen Build(ShopGoods goods, float roomBelow)
    {
        // One asset holds the rates for all three exchange shelves, and each shelf below takes its
        // own part of it.
        var exchange = Assets.Get<ExchangeRates>();
        // The order of the arguments is the order on the screen. The combined card's button is
        // discarded, because the card and its button are already tied together inside ShopCards.
        var shelves = Column(
            Spacing.Normal,
            ShopCards.StarterPack().Into(out var top),
            ShopCards.Subscription(),
            ShopCards.BoostAndNoAds(out _),
            ShopCards.NoAds(),
            ShopCards.Boost(),
            goods.Offers.Widget,
            goods.Boxes.Widget,
            GetDiamondsForAdButton.Build().Into(out var freeDiamonds),
            ShopCards.Shelf("shop.diamonds", ShopCards.GemPacks()).Into(out var diamonds),
            ShopCards
                .Shelf("shop.redstone", ExchangeButton.BuildAll(ResourceType.Redstone, Tone.Perk, exchange.Redstone))
                .Into(out var redstone),
            ShopCards
                .Shelf("shop.skulls", ExchangeButton.BuildAll(ResourceType.Skull, Tone.Danger, exchange.Skulls))
                .Into(out var skulls),
            ShopCards
                .Shelf("shop.coins", ExchangeButton.BuildAll(ResourceType.Coin, Tone.Go, exchange.Coins))
                .Into(out var coins),
            Footer()
        );
        // The padding is put on the column and not on the scroll area, so it moves with the cards.
        var scroll = Scroll(shelves.Padded(Spacing.None, Spacing.Small)).Named("Shelves");
        // Each entry pairs a target type with a widget captured above. A new section that can be
        // scrolled to needs both an Into in the column and an entry here.
        var scroller = new PurchaseScreenScroller(
            scroll,
            defaultTarget: new(top, ScrollTargetType.Default),
            [
                new(goods.Boxes.Widget, ScrollTargetType.LootBoxes),
                new(freeDiamonds.Widget, ScrollTargetType.FreeDiamonds),
                new(diamonds, ScrollTargetType.Diamonds),
                new(redstone, ScrollTargetType.Redstone),
                new(skulls, ScrollTargetType.Skulls),
                new(coins, ScrollTargetType.Coins),
            ]
        );
        // Both properties have private setters, so they are filled here, before the window is
        // mounted. A roomBelow of 120 gives insets of 100 at one end and 120 at the other.
        return Mount(
            new PurchasesScreen { Scroller = scroller, Goods = goods },
            Kit.Panel("shop.title", Balance(), scroller.On(scroll))
                .Stretched(new Insets(0, RoomAbove, 0, roomBelow))
                .Wide(Sizes.PanelWidth)
        );
    }

    /// <summary>The shop covers the scene's counters, so it has its own for what it trades in.</summary>
    private static Widget Balance() =>
        CentredGrid(
            3,
            new Vector2(BalanceWidth, Sizes.Icon),
            Spacing.Tight,
            [
                .. Traded.Select(type =>
                    ResourceDisplay
                        .Build(type, BalanceWidth)
                        .Into(out var counter)
                        .With(new ResourceShopScroller(Kit.Pressable(counter), type))
                ),
            ]
        );

    /// <summary>A store can be asked to restore; a direct payment can only be explained.</summary>
    private static Widget Footer() =>
        Stack(
                OpenYooKassaInfoButton.Build().Into(out var explain),
                RestorePurchasesButton.Build().Into(out var restore)
            )
            .With(new YooKassaIsActiveSwitch([explain.Node], [restore.Node]));
}
