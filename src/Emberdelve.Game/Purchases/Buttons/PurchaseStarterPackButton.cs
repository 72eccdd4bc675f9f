namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells the starter pack.</summary>
public sealed class PurchaseStarterPackButton : BasePurchaseButton;
