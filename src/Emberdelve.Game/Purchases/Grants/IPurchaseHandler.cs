using Corvane.IAP;

namespace Emberdelve.Purchases.Grants;

/// <summary>Is shown every paid product, and grants those that are its own.</summary>
public interface IPurchaseHandler
{
    void Handle(ShopProductNames shopProduct, StoreProduct product, bool isYooKassa);
}
