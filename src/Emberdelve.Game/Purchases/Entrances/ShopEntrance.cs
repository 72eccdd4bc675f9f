using Emberdelve.Core;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Purchases.Shop;
using Emberdelve.Settings;

namespace Emberdelve.Purchases.Entrances;

/// <summary>A button that opens the shop, and knows whether the shop is unlocked and what waits in it.</summary>
public abstract class ShopEntrance : BaseOpenPurchaseScreenButton<PurchasesScreen>
{
    [Inject]
    private readonly ConditionalUIController _unlocks = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly PurchasesScreen _shop = null!;

    protected bool IsUnlocked => _unlocks.IsConditionMet(ICondition.ConditionType.Level3Reached);

    protected bool AreAdsOn => _gameState.DataInstance.adsData.IsActive;

    protected bool HasFreeDiamonds =>
        AreAdsOn && _gameState.DataInstance.freeDiamondsGetAmount < GetDiamondsForAdButton.MaxGetAmount;

    protected bool HasGoodsWaiting => _shop.Goods.HasGoodsWaiting;

    /// <summary>Looked at when the scene starts and whenever a part of the interface unlocks.</summary>
    protected virtual bool IsShown => IsUnlocked;

    protected override void OnStart()
    {
        _unlocks.OnConditionMet += RefreshVisibility;
        RefreshVisibility();
    }

    protected override void OnDestroyed() => _unlocks.OnConditionMet -= RefreshVisibility;

    protected void RefreshVisibility() => Node.SetActive(IsShown);
}
