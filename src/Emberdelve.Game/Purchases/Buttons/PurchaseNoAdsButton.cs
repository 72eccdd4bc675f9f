namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells the removal of ads.</summary>
public sealed class PurchaseNoAdsButton : BasePurchaseButton;
