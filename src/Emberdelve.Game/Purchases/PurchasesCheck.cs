using Corvane.IAP;
using Corvane.IAP.Internal;
using Emberdelve.Engine.Content;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases;

/// <summary>Checks that every product is of the kind the game takes it for, and that what it grants can be granted.</summary>
public sealed class PurchasesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var (settings, catalogue) = (Assets.Get<GameSettings>(), Assets.Get<IAPData>());
        foreach (var entry in catalogue.shopProducts)
        {
            var product = API.ConvertNameToShopProduct(entry.productName);
            var kind = KindOf(product);
            if (entry.productType != kind)
                yield return ContentException.Describe(catalogue.SourceFile, 1, $"{product} must be {kind}");

            var hasDiamonds = settings.DiamondsPurchaseHandlerConfig.IAPRewardPerProduct.ContainsKey(product);
            if (hasDiamonds != (kind == ProductType.Consumable))
                yield return ContentException.Describe(
                    settings.SourceFile,
                    1,
                    $"the gem table must list the gem packs and nothing else ({product})"
                );
        }

        var bonuses = settings.EveryDayBonusConfig;
        if (bonuses.DayBonuses.Length == 0)
            yield return ContentException.Describe(
                settings.SourceFile,
                1,
                "the subscription needs at least one day bonus"
            );

        foreach (
            var reward in bonuses.DayBonuses.Append(bonuses.InstantBonus).SelectMany(bonus => bonus.ResourceAmounts)
        )
        {
            if (reward is { Type: ResourceType.Gold or ResourceType.GoldenKey } or { Amount: <= 0 })
                yield return ContentException.Describe(
                    settings.SourceFile,
                    1,
                    $"a bonus cannot hold {reward.Amount} {reward.Type}"
                );
        }
    }

    private static ProductType KindOf(ShopProductNames product) =>
        product switch
        {
            ShopProductNames.BonusesSubscription => ProductType.Subscription,
            >= ShopProductNames.SmallGemsPack and <= ShopProductNames.LegendaryGemsPack => ProductType.Consumable,
            _ => ProductType.NonConsumable,
        };
}
