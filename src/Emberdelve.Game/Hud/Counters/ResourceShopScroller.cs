using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Shop;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Hud.Counters;

/// <summary>Makes a counter in the shop lead to the section that sells its resource.</summary>
public sealed class ResourceShopScroller(Button button, ResourceType resource) : Component
{
    [Inject]
    private readonly WindowDispatcher _windows = null!;

    protected override void OnCreated() => button.Clicked += Scroll;

    private void Scroll()
    {
        if (_windows.TryGet<PurchasesScreen>(out var shop))
            shop.Scroller.ScrollToSellerOf(resource);
    }
}
