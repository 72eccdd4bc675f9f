using Corvane.IAP;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Grants;

/// <summary>
/// Keeps the promise that whatever is paid for arrives exactly once. The goods, the ownership and the id of the
/// purchase reach the disk in one flush, and only after that is the store told to let go of the order. A grant that
/// fails keeps none of them, so that the order is offered again at the next start.
/// </summary>
internal sealed class PurchaseDelivery(GameState gameState, ProgressState progressState)
{
    private readonly IPurchaseHandler[] _purchaseHandlers =
    [
        new SubscriptionPurchaseHandler(),
        new DiamondsPurchaseHandler(),
        new StartedPackPurchaseHandler(),
        new BoostPurchaseHandler(),
        new NoAdsPurchaseHandler(),
        new BoostAndNoAdsPurchaseHandler(),
    ];

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    public void Initialize(Container container)
    {
        container.Inject(this);
        foreach (var handler in _purchaseHandlers)
            container.Inject(handler);
    }

    /// <exception cref="Exception">A handler failed; nothing of the purchase was kept, and its id is not recorded.</exception>
    public void Deliver(StoreProduct product, bool isYooKassa)
    {
        using var hold = Preferences.HoldFlushes();
        var rollback = new GrantRollback(gameState, progressState, _wallet);
        try
        {
            RecordOwnership(product, isYooKassa);
            if (!GrantedPurchases.Contains(product.PurchaseId))
            {
                foreach (var handler in _purchaseHandlers)
                    handler.Handle(API.ConvertNameToShopProduct(product.productName), product, isYooKassa);
                GrantedPurchases.Add(product.PurchaseId);
            }
        }
        catch
        {
            // What the handlers saved so far is still held back from the disk, so undoing it leaves no trace.
            rollback.Undo();
            throw;
        }

        gameState.Save();
        progressState.SaveDurable();
        SavedSnapshot.RenewBackup();
    }

    /// <summary>For a paid store order that no button waits for: one from an earlier run, or found by a restore.</summary>
    public bool DeliverUnclaimedOrder(StoreProduct product, Action confirm)
    {
        Deliver(product, isYooKassa: false);
        confirm();
        return true;
    }

    /// <summary>For a direct payment that was paid while nobody was watching it.</summary>
    public void DeliverReplayedPayment(StoreProduct product)
    {
        // Only asks: the grant records the ownership along with the goods, so a grant that fails leaves neither.
        if (product.productType == ProductType.NonConsumable && IsOwned(product, isYooKassa: true))
        {
            PurchaseReports.Debug("Pending YooKassa replay for already-credited non-consumable, skipping handlers");
            gameState.Save();
            return;
        }

        Deliver(product, isYooKassa: true);
        PurchaseReports.Debug("Pending YooKassa payment restored");
    }

    /// <returns>Whether the product is one that is owned for good, and was not on that channel's list yet.</returns>
    public bool RecordOwnership(StoreProduct product, bool isYooKassa)
    {
        if (product.productType != ProductType.NonConsumable || IsOwned(product, isYooKassa))
            return false;

        OwnedOn(isYooKassa).Add(API.ConvertNameToShopProduct(product.productName));
        return true;
    }

    private bool IsOwned(StoreProduct product, bool isYooKassa) =>
        OwnedOn(isYooKassa).Contains(API.ConvertNameToShopProduct(product.productName));

    private List<ShopProductNames> OwnedOn(bool isYooKassa)
    {
        var purchases = gameState.DataInstance.purchasesData;
        return isYooKassa ? purchases.YooKassaPurchasedProducts : purchases.GooglePlayPurchasedProducts;
    }
}
