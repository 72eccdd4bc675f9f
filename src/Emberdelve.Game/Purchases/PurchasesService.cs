using Corvane.IAP;
using Emberdelve.Settings;

namespace Emberdelve.Purchases;

/// <summary>Knows which products the player owns.</summary>
public sealed class PurchasesService(GameState gameState)
{
    public bool IsInitialized => true;

    public bool ProductIsPurchased(ShopProductNames product) =>
        gameState.DataInstance.purchasesData.ProductIsPurchased(product);

    public void HandleInitialization(Action action) => action();
}
