using Corvane.IAP;
using Emberdelve.GameTime;
using Emberdelve.Purchases.Offers;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Grants;

/// <summary>Switches double speed on in the scene at hand, and closes the window that offered it.</summary>
public class BoostPurchaseHandler() : PurchaseHandler("hard")
{
    [Inject]
    private readonly WindowDispatcher _windows = null!;

    protected override bool Handles(ShopProductNames product) => product == ShopProductNames.Boost;

    protected override void Grant(ShopProductNames product) =>
        SceneDirector.Container.TryResolve<DoubleTimeBooster>()?.Purchase();

    protected override void AfterReport()
    {
        if (_windows.IsOpen<PurchaseBoostAndNoAdsScreen>())
            _windows.Close<PurchaseBoostAndNoAdsScreen>();
    }
}
