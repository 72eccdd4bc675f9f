/*
 * Asks the store for what the player already owns and records it. RestorePurchases keeps the two
 * callbacks and marks a restore as running; the store then calls OnItemRestored for items and
 * OnRestoreDone at the end, which clears all three fields and so lets the next restore begin.
 */
using Corvane.IAP;
using Corvane.Ruruzo;
using Emberdelve.Purchases.Subscription;

namespace Emberdelve.Purchases;

// A restore brings ownership back and grants nothing.
public sealed partial class PurchasesService
{
    private PurchaseCallback? _restoreCallback;
    private Action? _restoreDoneCallback;
    private bool _restoreInProgress;

    public void RestorePurchases(PurchaseCallback? completeMethod, Action? restoreDone)
    {
        var refusal =
            !IsStoreReady ? "Purchases service is not initialized."
            : _restoreInProgress ? "Purchases restore is already in progress."
            : null;
        // A refused caller hears on both callbacks at once, so it can finish as after a real
        // restore; a restore already running keeps its own callbacks.
        if (refusal is not null)
        {
            completeMethod?.Invoke(IAPOperationStatus.Fail, refusal, null);
            restoreDone?.Invoke();
            return;
        }

        (_restoreCallback, _restoreDoneCallback, _restoreInProgress) = (completeMethod, restoreDone, true);
        Ads.SkipNextAppOpen();
        API.RestorePurchases(OnItemRestored, OnRestoreDone);
    }

    private void OnItemRestored(IAPOperationStatus status, string message, StoreProduct? product)
    {
        if (status == IAPOperationStatus.Fail)
        {
            PurchaseReports.Debug("Restore <color=red>Failed</color>: " + message);
        }
        else if (product is not null)
        {
            var isNew = _delivery.RecordOwnership(product, API.IsYookassaSupported);
            SubscriptionSynchronizer.Refresh();
            if (isNew)
                gameState.Save();
            PurchaseReports.Debug($"Product <color=green>Restored</color> [{product.productName}]");
        }

        _restoreCallback?.Invoke(status, message, product);
    }

    private void OnRestoreDone()
    {
        // Copied before the fields are cleared, so that the callback may start another restore
        // without being refused as already in progress.
        var done = _restoreDoneCallback;
        (_restoreCallback, _restoreDoneCallback, _restoreInProgress) = (null, null, false);
        SubscriptionSynchronizer.Refresh();
        done?.Invoke();
        PurchaseReports.Debug("Restore completed");
    }
}
