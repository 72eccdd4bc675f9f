/*
 * Opens the shop on a click and then moves it to the section given at construction; the button is
 * listened to while the component is enabled.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Shop;
using Emberdelve.Windows;
using static Emberdelve.Purchases.Shop.PurchaseScreenScroller;

namespace Emberdelve.Purchases.Entrances;

/// <summary>Opens the shop at one of its sections.</summary>
public sealed class OpenShopAndScrollToButton(
    Button button,
    ScrollTargetType scrollTargetType,
    bool skipAnimation = true
) : Component
{
    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    protected override void OnEnabled() => button.Clicked += Open;

    protected override void OnDisabled() => button.Clicked -= Open;

    private void Open()
    {
        _windowDispatcher.Open<PurchasesScreen>();
        // The scroller belongs to the window, so opening comes first; without a window the scroll
        // is skipped.
        if (_windowDispatcher.TryGet<PurchasesScreen>(out var shop))
            shop.Scroller.ScrollTo(scrollTargetType, skipAnimation);
    }
}
