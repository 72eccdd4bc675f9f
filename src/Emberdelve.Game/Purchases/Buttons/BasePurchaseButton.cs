/*
 * Carries a purchase from the click to the saved game. Buy switches the button off and hands
 * HandlePurchase to the purchases service, which calls it back with the result. A success is
 * announced to this button's listeners and to those of the static event, then passed to the
 * subclass hook, and the game is saved last. RefreshState sets price and button from the service's
 * state whenever that changes.
 */
using Corvane.IAP;
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Shows a product's price and buys it. By the time it hears of a success, the product has been granted.</summary>
public abstract class BasePurchaseButton : Component
{
    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    private readonly SoundCue _rewardSound = new("reward");

    private KitButton _button = null!;
    private Label _priceText = null!;

    /// <summary>
    /// A static event outlives the buttons and their listeners, so its handlers are dropped when
    /// the process state is reset.
    /// </summary>
    static BasePurchaseButton() => ProcessState.OnReset(() => Purchased = null);

    public static event Action<BasePurchaseButton, StoreProduct>? Purchased;

    public event Action? OnPurchase;

    public ShopProductNames ProductName { get; private set; }

    /// <summary>Further products whose owner has no use for this one.</summary>
    public ShopProductNames[] DisableIfPurchased { get; set; } = [];

    /// <summary>Whether the shop hides <see cref="Section"/> from an owner.</summary>
    public bool Hide { get; set; }

    public Node? Section { get; set; }

    /// <summary>The widget is named "Buy" and the product, such as "BuyNoAds".</summary>
    public static T Build<T>(ShopProductNames product)
        where T : BasePurchaseButton, new()
    {
        // The product is set before anything else, because the name and every later request to the
        // service depend on it.
        var button = new T { ProductName = product };
        return button.On(
            Kit.Button(Tone.Go, Text(Lettering.Heading).Into(out button._priceText))
                .Named($"Buy{product}")
                .Into(out button._button)
                .With(button._rewardSound)
        );
    }

    public void Buy()
    {
        // Blocks a second click at once, without waiting for the service to report the attempt.
        // RefreshState turns the button on again.
        _button.Interactable = false;
        _attraction.NoteSource(this.Widget);
        _purchasesService.BuyProduct(ProductName, HandlePurchase);
    }

    public void RefreshState()
    {
        var hasPrice = _purchasesService.TryGetLocalizedPrice(ProductName, out var price);
        _priceText.Text = price;
        // The handler passed here is the one that Buy registers, so the question is about this
        // button's own attempt. A product with no price yet cannot be bought.
        _button.Interactable = hasPrice && !_purchasesService.IsAwaitingResult(HandlePurchase);
    }

    /// <summary>Announces a purchase again after a level's rollback, without the store and without granting it.</summary>
    public void FreeHandlePurchase(StoreProduct product)
    {
        // Listeners hear the same two events as after a real purchase, but the reward sound and
        // OnPurchaseSuccess are left out.
        Announce(product);
        _gameState.Save();
    }

    /// <summary>
    /// Also called when the result carries no product, whatever its status.
    /// </summary>
    protected virtual void OnPurchaseFail() { }

    protected virtual void OnPurchaseSuccess() { }

    protected override void OnStart()
    {
        _button.Clicked += Buy;
        _purchasesService.OnInitializationCompleted += RefreshState;
        _purchasesService.PurchaseAttemptChanged += RefreshState;
        RefreshState();
    }

    protected override void OnDestroyed()
    {
        // The service would otherwise go on refreshing the widgets of a destroyed button.
        _purchasesService.OnInitializationCompleted -= RefreshState;
        _purchasesService.PurchaseAttemptChanged -= RefreshState;
    }

    private void HandlePurchase(IAPOperationStatus status, string message, StoreProduct? product)
    {
        // The answer may come after the button is gone. Its widgets are then left alone, but the
        // result is still announced and saved.
        if (!IsDestroyed)
            RefreshState();

        if (status == IAPOperationStatus.Fail || product is null)
        {
            OnPurchaseFail();
            Logger.Warning(message);
            return;
        }

        Announce(product);
        _rewardSound.Play();
        OnPurchaseSuccess();
        // Saving comes last, so that it includes what the listeners and the subclass hook have
        // changed.
        _gameState.Save();
    }

    private void Announce(StoreProduct product)
    {
        // Listeners of this one button run before those that follow all purchases.
        OnPurchase?.Invoke();
        Purchased?.Invoke(this, product);
    }
}
