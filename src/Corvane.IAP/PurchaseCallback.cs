namespace Corvane.IAP;

/// <summary>Receives the result of a purchase, or one item of a restore. A failure may not name its product.</summary>
public delegate void PurchaseCallback(IAPOperationStatus status, string message, StoreProduct? product);
