namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells double speed and the removal of ads together.</summary>
public sealed class PurchaseBoostAndNoAdsButton : BasePurchaseButton;
