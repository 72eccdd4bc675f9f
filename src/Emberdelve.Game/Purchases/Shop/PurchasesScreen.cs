/*
 * Runs the shop window while it exists: it stops game time and hides the sections of owned
 * products. Opening the window, the store's answer and a purchase all end in
 * HidePurchasedSections, the first two by way of UpdateSections. StopTime is tried on Show and
 * again when the store answers, because the first try can be put off. What it did is kept in a
 * flag that Hide reads.
 */
using Corvane.IAP;
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.GameShop;
using Emberdelve.GameTime;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Settings;
using Emberdelve.Telemetry;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Shop;

/// <summary>The shop. It stops the game while it is open, and does not offer what the player owns.</summary>
public sealed partial class PurchasesScreen : ScaledAnimatedWindow, IAdUnavailableUIWindow
{
    [Inject]
    private readonly PurchasesService _purchases = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly GameTimeManager _gameTime = null!;

    /// <summary>
    /// True only from a StopTime that really stopped the clock until the next Hide, so a stop made
    /// by something else is not undone here.
    /// </summary>
    private bool _timeWasStoppedByThisWindow;

    public PurchaseScreenScroller Scroller { get; private set; } = null!;
    public ShopGoods Goods { get; private set; } = null!;

    protected override void OnStart()
    {
        var record = _gameState.DataInstance.purchasesData;
        if (!record.ShopWasOpenedAtLeastOnce)
        {
            // The flag is kept in the game state and not in the window, so building the shop again
            // does not send the event again.
            record.ShopWasOpenedAtLeastOnce = true;
            AnalyticsManager.SendFirstTouchShopEvent();
        }

        _purchases.OnInitializationCompleted += OnStoreAnswered;
        BasePurchaseButton.Purchased += OnPurchased;
    }

    // At every opening, because a restore or a late payment can bring a product without any button.
    protected override void OnEnabled() => UpdateSections();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _purchases.OnInitializationCompleted -= OnStoreAnswered;
        // This event belongs to the type and outlives the window. A handler left on it would keep
        // the destroyed window reachable and still call it.
        BasePurchaseButton.Purchased -= OnPurchased;
    }

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        StopTime();
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        if (_timeWasStoppedByThisWindow)
            _gameTime.Play();
        _timeWasStoppedByThisWindow = false;
    }

    private void StopTime()
    {
        // The store gets ready on game time: stopping that too early would leave the shop without prices.
        if (_gameTime.IsStopped || _purchases.IsStoreOnItsWay)
            return;

        _gameTime.Stop();
        _timeWasStoppedByThisWindow = true;
    }

    private void OnStoreAnswered()
    {
        UpdateSections();
        // The store can answer while the shop is closed. Stopping time then would leave the game
        // standing with no Hide to start it again.
        if (Active)
            StopTime();
    }

    private void OnPurchased(BasePurchaseButton button, StoreProduct product) => HidePurchasedSections();

    private void UpdateSections()
    {
        // After a failed start the sections stay as they are, since ownership is not asked for.
        if (_purchases.InitializationStatus != PurchasesService.PurchasesInitializationStatus.Failed)
            HidePurchasedSections();
    }

    private void HidePurchasedSections()
    {
        // A section is hidden when its own product or one that replaces it is owned: the no-ads
        // card goes once the starter pack is bought. The same call shows a section when none of
        // them is owned.
        foreach (var button in Node.FindAllInChildren<BasePurchaseButton>().Where(button => button.Hide))
            button.Section?.SetActive(
                !button.DisableIfPurchased.Append(button.ProductName).Any(_purchases.ProductIsPurchased)
            );
    }
}
