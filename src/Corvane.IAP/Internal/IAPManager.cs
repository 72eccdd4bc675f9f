/*
 * Holds the single manager, its settings and catalogue, and joins two separate signals into one
 * report that purchasing is ready. Initialize loads the settings, fills the catalogue and starts
 * the connecting routine. Completion needs both _productsReady and _purchasesReady; the latter is
 * set once the debounce runs out without being restarted. TryCompleteInitialization checks both
 * flags and reports success once, while failures go through ReportFailure and do not set
 * _initCompleted.
 */
using Corvane.IAP.Billing;
using Emberdelve.Engine.Content;

namespace Corvane.IAP.Internal;

/// <summary>
/// The one object behind <see cref="API"/>. This file holds its state and its readiness; the others the connection,
/// the store's orders and the direct payments.
/// </summary>
internal sealed partial class IAPManager : IStoreListener
{
    private const float PurchasesDebounceSeconds = 4;

    private static IAPManager? _instance;

    private IAPData _settings = new();
    private Action<IAPOperationStatus, string, List<StoreProduct>?>? _onInitCompleteWithProducts;
    private Routine? _purchasesDebounce;
    private bool _isConnected;
    private bool _productsReady;
    private bool _purchasesReady;
    private bool _initCompleted;

    /// <summary>
    /// A process reset drops the manager, so the next use of Instance builds a new one with empty
    /// state.
    /// </summary>
    static IAPManager() => ProcessState.OnReset(() => _instance = null);

    public event Action? OnProductsReady;

    public event Action? OnPurchasesReady;

    /// <summary>Raised once, when both products and purchases are ready.</summary>
    public event Action? OnIapReady;

    public static IAPManager Instance => _instance ??= new IAPManager();

    public Catalogue Catalogue { get; private set; } = new([]);

    public bool IsInitialized => _isConnected;

    /// <summary>
    /// True while the debounce runs before completion; false both before it first starts and after
    /// it ends.
    /// </summary>
    public bool IsSettling => !_initCompleted && _purchasesDebounce is not null;

    public Action<IAPOperationStatus, string>? OnInitComplete { get; set; }

    private static IBillingStore Store =>
        BillingPlatform.Store ?? throw new InvalidOperationException("No store is plugged in");

    /// <summary>
    /// A repeated call replaces the settings and the callback but keeps a filled catalogue, and
    /// with it the ownership written there.
    /// </summary>
    public void Initialize(Action<IAPOperationStatus, string, List<StoreProduct>?>? completeMethod)
    {
        _settings = Assets.Get<IAPData>();

        // Prices and ownership are written into copies: the loaded asset is shared and stays as authored.
        if (Catalogue.Products.Count == 0)
            Catalogue = new Catalogue(_settings.shopProducts.ConvertAll(product => product.Copy()));

        _onInitCompleteWithProducts = completeMethod;
        RoutineRunner.Run(ProcessInitializing());
    }

    private void RestartPurchasesDebounce()
    {
        // Each restart begins the full pause again: calls at 0 and 3 seconds make purchases ready
        // at 7, not at 4.
        if (_purchasesDebounce is not null)
            RoutineRunner.Stop(_purchasesDebounce);
        _purchasesDebounce = RoutineRunner.Run(Debounce());

        IEnumerator<Wait> Debounce()
        {
            yield return Wait.Seconds(PurchasesDebounceSeconds);
            // Cleared before the handlers run, so they see IsSettling as false and a later restart
            // does not stop a finished routine.
            _purchasesDebounce = null;
            _purchasesReady = true;
            OnPurchasesReady?.Invoke();
            TryCompleteInitialization();
        }
    }

    private void TryCompleteInitialization()
    {
        if (_initCompleted || !_productsReady || !_purchasesReady)
            return;

        // Set before the callbacks, so one that leads back here cannot report completion twice.
        _initCompleted = true;
        OnIapReady?.Invoke();
        OnInitComplete?.Invoke(IAPOperationStatus.Success, "Success");
        _onInitCompleteWithProducts?.Invoke(IAPOperationStatus.Success, "Success", Catalogue.Products);
    }

    private void OnError(string error) => ReportFailure($"Store services failed to initialize with error: {error}.");

    private void OnInitializeFailed(string error) => ReportFailure("OnInitializedFailed, error: " + error);

    private void ReportFailure(string message)
    {
        DebugMessage(message);
        _onInitCompleteWithProducts?.Invoke(IAPOperationStatus.Fail, message, null);
        OnInitComplete?.Invoke(IAPOperationStatus.Fail, message);
    }

    /// <param name="log">The level to log at; information when left out.</param>
    private void DebugMessage(string text, Action<string, object?>? log = null, bool writeToScreen = true)
    {
        // The switch covers every level: with debug off, warnings and errors sent through here are
        // dropped too.
        if (!_settings.debug)
            return;

        (log ?? Logger.Info)(text, null);
        if (writeToScreen)
            ScreenWriter.Write(text);
    }
}
