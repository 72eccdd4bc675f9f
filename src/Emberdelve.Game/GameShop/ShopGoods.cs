using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.GameShop.DailyOffers;
using Emberdelve.GameShop.DailyOffers.Views;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.GameShop.LootBoxes.Trading;
using Emberdelve.Hud.Unlocks;

namespace Emberdelve.GameShop;

/// <summary>
/// A scene's boxes and daily offers. The shelves go into the shop; this component's own node stays active outside it,
/// so that the goods are drawn when the scene starts and not when the shop first opens.
/// </summary>
public sealed class ShopGoods : Component
{
    [Inject]
    private readonly ConditionalUIController _unlocks = null!;

    [Inject]
    private readonly DailyOffersData _offersData = null!;

    public LootBoxShelf Boxes { get; } = new();
    public DailyOffersShelf Offers { get; } = new(Assets.Get<DailyOffersSettings>());

    /// <summary>Whether an offer or a box can be had for no more than an ad or a key.</summary>
    public bool HasGoodsWaiting =>
        !Array.TrueForAll(Offers.FreeOffers, _offersData.PurchasedOffers.Contains)
        || (
            _unlocks.IsConditionMet(ICondition.ConditionType.EquipmentSystemUnlocked)
            && Boxes.FreeTraders.Exists(trader => trader.IsAvailable)
        );

    public static ShopGoods Build()
    {
        var goods = new ShopGoods();
        return goods
            .On(new Node("Shop goods"))
            .With(new LootBoxDataInitializer(Assets.All<LootBoxConfig>()))
            .With(goods.Offers.Initializer)
            .With(
                new ConditionSwitch(
                    ICondition.ConditionType.EquipmentSystemUnlocked,
                    [goods.Boxes.Widget, .. goods.Offers.EquipmentTiles],
                    []
                )
            );
    }
}
