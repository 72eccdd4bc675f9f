/*
 * Runs a purchase until it is answered, fails or is given up. BuyProduct starts the attempt and
 * calls the store; the answer goes through CompleteAttempt, which ends the attempt, and then
 * OnBought, which delivers the product and tells the buyer. Meanwhile the attempt is told when the
 * game leaves the screen and returns, and Tick calls ReleaseAbandonedAttempt to free the button
 * when no answer comes. The callback, product and number fields describe the newest attempt.
 */
using Corvane.IAP;
using Corvane.Ruruzo;
using Emberdelve.Advertising.Tracking;
using Emberdelve.Core;

namespace Emberdelve.Purchases;

// The one purchase in flight, from the press of its button to the store's answer.
public sealed partial class PurchasesService
{
    private readonly PurchaseAttempt _purchaseAttempt = new();
    private PurchaseCallback? _completeCallback;
    private ShopProductNames _attemptProduct;
    private int _attemptNumber;

    public event Action? PurchaseAttemptChanged;

    public bool IsPurchaseInProgress => _purchaseAttempt.Active;

    /// <summary>
    /// Delegates are equal when they have the same target and method, so a caller can pass its
    /// method again and need not keep the instance.
    /// </summary>
    public bool IsAwaitingResult(PurchaseCallback? callback) =>
        callback is not null && IsPurchaseInProgress && callback == _completeCallback;

    /// <param name="completeMethod">Hears of a success after the product has been granted and saved.</param>
    public void BuyProduct(ShopProductNames product, PurchaseCallback? completeMethod)
    {
        // OnAnswer compares this copy with the field. If attempt 2 starts before 1 is answered,
        // the answer to 1 finds 1 against 2, so it goes to its own completeMethod and skips
        // CompleteAttempt.
        var number = ++_attemptNumber;
        (_completeCallback, _attemptProduct) = (completeMethod, product);
        _purchaseAttempt.Begin();
        RaiseGuarded(PurchaseAttemptChanged);
        try
        {
            Ads.SkipNextAppOpen();
            if (API.IsYookassaSupported)
                YooKassaAttribution.PrepareFor(product);
            API.SetYookassaTestPrice(DebugSwitch.IsOn(DebugOneRublePricePlayerPrefKey) ? DebugPriceInRubles : null);
            API.BuyProduct(product, OnAnswer);
        }
        catch
        {
            if (_purchaseAttempt.Abort())
                RaiseGuarded(PurchaseAttemptChanged);
            throw;
        }
        finally
        {
            YooKassaAttribution.Discard();
        }

        // The answer to an attempt that a newer one has replaced is still delivered, and leaves the newer one alone.
        void OnAnswer(IAPOperationStatus status, string message, StoreProduct? bought) =>
            OnBought(number == _attemptNumber ? CompleteAttempt(status) : completeMethod, status, message, bought);
    }

    private void OnBought(PurchaseCallback? buyer, IAPOperationStatus status, string message, StoreProduct? product)
    {
        // A success without a product has nothing to deliver and is logged as failed, though the
        // buyer still gets the status as it came.
        if (status == IAPOperationStatus.Success && product is not null)
        {
            var isYooKassa = API.IsYookassaSupported;
            _delivery.Deliver(product, isYooKassa);
            PurchaseReports.Debug($"Purchase <color=green>Completed</color> [{(isYooKassa ? "YooKassa" : "Native")}]");
        }
        else
        {
            PurchaseReports.Debug("Purchase <color=red>Failed</color>: " + message);
        }

        buyer?.Invoke(status, message, product);
    }

    /// <returns>Whoever still waits for the answer.</returns>
    private PurchaseCallback? CompleteAttempt(IAPOperationStatus status)
    {
        // Taken out and cleared before listeners run, so a purchase that one of them starts keeps
        // its own callback.
        var buyer = _completeCallback;
        _completeCallback = null;
        var ending = _purchaseAttempt.Complete(Now, out var lateSeconds);
        if (ending == PurchaseAttempt.Ending.Answered)
            RaiseGuarded(PurchaseAttemptChanged);
        else if (ending == PurchaseAttempt.Ending.AnsweredLate)
            PurchaseReports.LateResult(_attemptProduct, status, lateSeconds);
        return buyer;
    }

    private void DropAttempt()
    {
        // With no callback left, a later answer to this attempt can still deliver its product but
        // has no buyer to tell.
        _completeCallback = null;
        _purchaseAttempt.Abort();
    }

    private void ReleaseAbandonedAttempt()
    {
        // A release keeps the callback, so a late answer can still reach the buyer.
        if (!_purchaseAttempt.TryRelease(Now))
            return;

        Logger.Warning(
            $"[PURCHASES] No store answer for {_attemptProduct} in {PurchaseAttempt.AbandonGraceSeconds:0} s "
                + "after the player returned to the game, purchase button released"
        );
        PurchaseReports.NoResult(_attemptProduct, _purchaseAttempt.AwaySeconds);
        RaiseGuarded(PurchaseAttemptChanged);
    }

    private void FollowVisibility()
    {
        var appState = AppPauseForwarder.Create();
        appState.Paused += paused => OnVisibilityChanged(!paused);
        appState.FocusChanged += OnVisibilityChanged;
    }

    private void OnVisibilityChanged(bool onScreen)
    {
        if (onScreen)
            _purchaseAttempt.OnAppReturned(Now);
        else
            _purchaseAttempt.OnAppLeft(Now);
    }
}
