namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells double speed.</summary>
public sealed class PurchaseBoostButton : BasePurchaseButton;
