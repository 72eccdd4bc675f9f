using Corvane.IAP;

namespace Emberdelve.Purchases.Switches;

/// <summary>Chooses by whether the store says a product is owned, at the moment of being enabled.</summary>
public sealed class IsPurchasedSwitch(ShopProductNames product, Node[] objectsToEnable, Node[] objectsToDisable)
    : NodeSwitch(objectsToEnable, objectsToDisable)
{
    protected override void OnEnabled() => Show(API.IsInitialized && API.IsActive(product));
}
