using Corvane.IAP;
using Emberdelve.Core;
using Emberdelve.Core.Reactive;
using Emberdelve.Purchases.Grants;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Settings;

namespace Emberdelve.Purchases;

/// <summary>The game's one way to the store: starts it, knows its prices, and buys and restores through it.</summary>
public sealed partial class PurchasesService(GameState gameState, ProgressState progressState, Container container)
    : IInitializable,
        ITickable
{
    public const string DebugForceYooKassaPlayerPrefKey = "debug.yookassa.force";
    public const string DebugOneRublePricePlayerPrefKey = "debug.yookassa.one_ruble";

    private const string PriceUnavailable = "—";
    private const int DebugPriceInRubles = 1;
    private const float InitializationTimeoutSeconds = 15;

    private readonly PurchaseDelivery _delivery = new(gameState, progressState);
    private readonly Dictionary<ShopProductNames, string> _lastValidPrices = [];
    private float _initializationStartedAt;
    private bool _lateInitializationReported;

    /// <summary>Raised each time initialisation ends, which a late or a lost store makes happen more than once.</summary>
    public event Action? OnInitializationCompleted;

    public enum PurchasesInitializationStatus
    {
        InProgress,
        Success,
        Failed,
    }

    public PurchasesInitializationStatus InitializationStatus { get; private set; }

    /// <summary>Whether initialisation has ended, well or badly.</summary>
    public bool IsInitialized => InitializationStatus != PurchasesInitializationStatus.InProgress;

    public bool InitializationTimedOut { get; private set; }

    /// <summary>Whether prices are still to be expected. Stopped time holds them back, even past the time-out.</summary>
    public bool IsStoreOnItsWay => !IsInitialized || API.IsSettling;

    /// <summary>Whether purchases are paid directly instead of through the store.</summary>
    public ReactiveField<bool> YooKassaIsActiveField { get; } = new();

    private static float Now => (float)Time.RealSinceStart;

    private bool IsStoreReady => InitializationStatus == PurchasesInitializationStatus.Success;

    public void Initialize()
    {
        _initializationStartedAt = Now;
        FollowVisibility();
        _delivery.Initialize(container);

        PurchaseReports.Debug("Purchases Service Start Initialization");
        YooKassaAttribution.Install();
        API.SetForceYookassa(DebugSwitch.IsOn(DebugForceYooKassaPlayerPrefKey));
        API.AddOnPendingConsumableOrderCallback(_delivery.DeliverUnclaimedOrder);

        // So that a fallback to the backup still knows of a payment that the service may take.
        API.AddOnPaymentListedCallback(SavedSnapshot.RenewBackup);
        API.Initialize((status, message, _) => OnStoreInitialized(status, message), _delivery.DeliverReplayedPayment);
    }

    public void Tick()
    {
        if (!IsInitialized && Now - _initializationStartedAt >= InitializationTimeoutSeconds)
            TimeOut();
        ReleaseAbandonedAttempt();
    }

    public bool ProductIsPurchased(ShopProductNames product) =>
        gameState.DataInstance.purchasesData.ProductIsPurchased(product);

    /// <summary>A price that was seen once stays known, whatever becomes of the store.</summary>
    public bool TryGetLocalizedPrice(ShopProductNames product, out string price)
    {
        if (IsStoreReady && API.GetLocalizedPriceString(product) is var text && text.Any(char.IsDigit))
            _lastValidPrices[product] = text;

        price = _lastValidPrices.GetValueOrDefault(product, PriceUnavailable);
        return _lastValidPrices.ContainsKey(product);
    }

    /// <summary>Runs the callback once initialisation has ended, however it ended.</summary>
    public void WhenInitialized(Action callback) => RunNowOrAtNextCompletion(IsInitialized, callback);

    /// <summary>Like <see cref="WhenInitialized"/>, but after a failure it waits for the store to speak again.</summary>
    public void HandleInitialization(Action callback) => RunNowOrAtNextCompletion(IsStoreReady, callback);

    private static void RaiseGuarded(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Logger.Guard(listener);
    }

    private void RunNowOrAtNextCompletion(bool now, Action callback)
    {
        if (now)
            callback();
        else
            OnInitializationCompleted += Once;

        void Once()
        {
            OnInitializationCompleted -= Once;
            callback();
        }
    }

    private void TimeOut()
    {
        InitializationTimedOut = true;
        Logger.Warning(
            $"[PURCHASES] Initialization did not complete in {InitializationTimeoutSeconds} s, continuing as Failed"
        );
        PurchaseReports.InitializationTimedOut(Now - _initializationStartedAt);
        InitializationStatus = PurchasesInitializationStatus.Failed;
        RaiseGuarded(OnInitializationCompleted);
    }

    private void OnStoreInitialized(IAPOperationStatus status, string message)
    {
        PurchaseReports.Debug("Purchases Service <color=green>Complete</color> Initialization");
        if (InitializationTimedOut && !_lateInitializationReported)
        {
            _lateInitializationReported = true;
            PurchaseReports.InitializationLate(status, Now - _initializationStartedAt);
        }

        if (status == IAPOperationStatus.Success)
        {
            InitializationStatus = PurchasesInitializationStatus.Success;
            YooKassaIsActiveField.Value = API.IsYookassaSupported;
            ReconcileRefunds();
        }
        else
        {
            // A store that cannot be reached is the world's doing, not a fault of the game: a debug line, as the
            // store package itself writes it, so that an outage can be played like any other state of the store.
            InitializationStatus = PurchasesInitializationStatus.Failed;
            DropAttempt();
            PurchaseReports.Debug("Initialization <color=red>Failed</color>: " + message);
        }

        RaiseGuarded(OnInitializationCompleted);
    }

    /// <summary>What the store no longer reports was refunded. A saved number that is not on sale is left alone.</summary>
    private void ReconcileRefunds()
    {
        if (API.IsYookassaSupported)
            return;

        var owned = gameState.DataInstance.purchasesData.GooglePlayPurchasedProducts;
        var refunded = owned.FindAll(product => API.IsInCatalogue(product) && !API.IsActive(product));
        if (refunded.Count == 0)
            return;

        owned.RemoveAll(refunded.Contains);
        refunded.ForEach(product => PurchaseReports.Debug($"Refund reconciled: {product}"));

        // The ads were switched a moment ago, when the store became ready and these still counted as owned.
        SubscriptionSynchronizer.Refresh();
        gameState.Save();
    }
}
