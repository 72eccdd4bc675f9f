using Corvane.IAP.Billing;
using Corvane.Ruruzo;
using Corvane.Yookassa;
using Emberdelve.Engine.Storage;

namespace Corvane.IAP.Internal;

// The direct path. A payment is saved before the player can pay it, and forgotten only when it is cancelled or after
// its receiver has granted it.
internal sealed partial class IAPManager
{
    private const int YookassaPendingRequestAttemptsLimit = 5;
    private const int MaxDescriptionLength = 128;

    private bool _pricesInRubles;

    /// <summary>The newest payment, while its own poll runs; creating it stopped the polls of all older ones.</summary>
    private string? _livePaymentId;

    public static bool HasYookassaPendingPaymentsForRestore => PaymentSaveHandler.GetPendingCount() > 0;

    public Action<StoreProduct>? OnPendingRestoredMethodYookassa { get; set; }

    /// <summary>Asked once a new payment is on the disk, before the player can pay it.</summary>
    public List<PaymentListedHook> PaymentListedHooks { get; } = [];

    public bool YookassaTestShop { get; set; }

    public bool YookassaEnabled { get; set; } = true;

    public bool ForceYookassa { get; set; }

    public int? YookassaTestPrice { get; set; }

    public bool IsYookassaSupported =>
        (ForceYookassa || (YookassaEnabled && _settings.useForYookassa && _pricesInRubles)) && Account.IsUsable;

    private ShopAccount Account => new(_settings, YookassaTestShop);

    public SubscriptionRecord? GetSubscriptionInfo(StoreProduct entry)
    {
        if (!IsYookassaSupported || !_settings.useYookassaForSubscription)
            return entry.subscriptionInfo;

        return entry.IsActive() ? DirectOwnership.GetFakeSubscriptionInfo(entry) : null;
    }

    public void RestoreYookassaPendingPayments(Action<StoreProduct> onRestored)
    {
        if (!Network.HasConnection)
        {
            DebugMessage("Unable to restore payments while no internet connection", Logger.Error);
            return;
        }

        if (Account is not { IsUsable: true } account)
            return;

        foreach (var pair in PaymentSaveHandler.LoadPendingPayments().Where(pair => pair.PaymentId != _livePaymentId))
        {
            Payment.RequestPaymentStatus(
                account.ShopId,
                account.SecretKey,
                pair.PaymentId,
                (string _, PaymentStatus status) => OnReplayChecked(pair, status, onRestored),
                YookassaPendingRequestAttemptsLimit
            );
        }
    }

    private static string Describe(StoreProduct entry) =>
        entry.localizedDescription != ""
        && entry.localizedTitle.Length + entry.localizedDescription.Length <= MaxDescriptionLength
            ? $"{entry.localizedTitle}: {entry.localizedDescription}"
            : entry.localizedTitle;

    private static void DeliverPayment(string paymentId, StoreProduct entry, Action<StoreProduct> receiver)
    {
        // Checks can overlap; only the first finds the payment still saved.
        if (!PaymentSaveHandler.IsPending(paymentId))
            return;

        using var hold = Preferences.HoldFlushes();
        if (entry.productType != ProductType.Consumable)
        {
            DirectOwnership.SaveYookassaPayment(entry);
            entry.SetActive(true);
        }

        entry.PurchaseId = paymentId;
        try
        {
            receiver(entry);
        }
        catch (Exception error)
        {
            ReportFailedGrant(entry, error);
            return;
        }

        PaymentSaveHandler.RemovePendingPayment(paymentId);
    }

    private bool IsPaidDirectly(StoreProduct entry) =>
        IsYookassaSupported && (entry.productType != ProductType.Subscription || _settings.useYookassaForSubscription);

    /// <returns>False when the product is to be bought from the store.</returns>
    private bool TryBuyFromYookassa(StoreProduct entry, PurchaseCallback completeMethod)
    {
        if (!IsPaidDirectly(entry))
        {
            DebugMessage($"{this} Unable to buy {entry.productName} is yookassa suported {IsYookassaSupported}");
            return false;
        }

        var (account, storeId) = (Account, entry.idGooglePlay);
        Payment.MakeRequest(
            account.ShopId,
            account.SecretKey,
            account.ReturnUrl,
            YookassaTestPrice ?? entry.price,
            Describe(entry),
            OnPending,
            OnCompleted
        );
        return true;

        void OnPending(string paymentId)
        {
            _livePaymentId = paymentId;
            PaymentSaveHandler.SavePendingPayment(paymentId, storeId);

            // Paid while only one file held it, the payment would be lost with that file. Failing, it is forgotten as
            // a cancelled one is: its page, the only way to pay it, is never opened.
            if (!Preferences.Flush() || !PaymentListedHooks.ToList().TrueForAll(hook => hook()))
                throw new IOException("A payment that cannot be remembered must not be paid.");
        }

        // A live poll has no limit, so a payment that ends unpaid was cancelled or never offered.
        void OnCompleted(string paymentId, bool paid)
        {
            if (paymentId == _livePaymentId)
                _livePaymentId = null;

            if (paid)
            {
                DeliverPayment(
                    paymentId,
                    entry,
                    _ => completeMethod(IAPOperationStatus.Success, "Yookassa payment success", entry)
                );
                return;
            }

            PaymentSaveHandler.RemovePendingPayment(paymentId);
            completeMethod(IAPOperationStatus.Fail, "Yookassa payment fail", entry);
        }
    }

    private void RestoreYookassaPaymentsAtStart()
    {
        if (OnPendingRestoredMethodYookassa is not { } receiver)
            return;

        DebugMessage("Restoring yookassa payments count: " + PaymentSaveHandler.GetPendingCount());
        RestoreYookassaPendingPayments(entry =>
        {
            DebugMessage("Restoring yookassa payment success: " + entry.productName);
            receiver(entry);
        });
    }

    /// <summary>A payment whose status stays unknown may yet be paid, so it is kept for the next start.</summary>
    private void OnReplayChecked(
        PaymentSaveHandler.PendingPayment pair,
        PaymentStatus status,
        Action<StoreProduct> onRestored
    )
    {
        DebugMessage($"Restore {pair.PaymentId} payment {(status == PaymentStatus.Succeeded ? "success" : "failed")}");
        if (status == PaymentStatus.Canceled)
            PaymentSaveHandler.RemovePendingPayment(pair.PaymentId);
        if (status != PaymentStatus.Succeeded)
            return;

        if (Catalogue.TryFindProductByStoreId(pair.ProductId, out var entry, out _))
            DeliverPayment(pair.PaymentId, entry, onRestored);
        else
            DebugMessage("Unable to find StoreProduct by product id: " + pair.ProductId, Logger.Error);
    }
}
