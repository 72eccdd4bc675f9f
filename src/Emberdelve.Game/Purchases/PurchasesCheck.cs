/*
 * Compares the store catalogue and the gem table in the settings with the product kinds that the
 * code expects. FindProblems walks the catalogue and holds both against the kind from KindOf, so
 * one entry can yield two problems.
 */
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
        var gems = settings.DiamondsPurchaseHandlerConfig.IAPRewardPerProduct;
        object[] gemTable = ["diamondsPurchaseHandlerConfig", "iapRewardPerProduct"];
        foreach (var (index, entry) in catalogue.shopProducts.Index())
        {
            var product = API.ConvertNameToShopProduct(entry.productName);
            var kind = KindOf(product);
            if (entry.productType != kind)
                yield return catalogue.Describe($"{product} must be {kind}", "shopProducts", index, "productType");

            // A listed product that is no gem pack is reported at its own entry, a missing gem
            // pack at the table. The amount is read only in the other branch, where a consumable
            // is sure to have a key.
            if (gems.ContainsKey(product) != (kind == ProductType.Consumable))
                yield return settings.Describe(
                    $"the gem table must list the gem packs and nothing else ({product})",
                    gems.ContainsKey(product) ? [.. gemTable, product] : gemTable
                );
            else if (kind == ProductType.Consumable && gems[product] <= 0)
                yield return settings.Describe($"{product} must grant at least one gem", [.. gemTable, product]);
        }
    }

    /// <summary>
    /// The range goes by the numeric order of the enum, so a value placed between the two packs
    /// counts as consumable.
    /// </summary>
    private static ProductType KindOf(ShopProductNames product) =>
        product switch
        {
            ShopProductNames.BonusesSubscription => ProductType.Subscription,
            >= ShopProductNames.SmallGemsPack and <= ShopProductNames.LegendaryGemsPack => ProductType.Consumable,
            _ => ProductType.NonConsumable,
        };
}
