using Corvane.IAP;
using Corvane.IAP.Internal;
using Emberdelve.Engine.Content;
using Emberdelve.Settings;

namespace Emberdelve.Purchases;

/// <summary>Checks that every product is of the kind the game takes it for, and that only the gem packs grant gems.</summary>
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
    }

    private static ProductType KindOf(ShopProductNames product) =>
        product switch
        {
            ShopProductNames.BonusesSubscription => ProductType.Subscription,
            >= ShopProductNames.SmallGemsPack and <= ShopProductNames.LegendaryGemsPack => ProductType.Consumable,
            _ => ProductType.NonConsumable,
        };
}
