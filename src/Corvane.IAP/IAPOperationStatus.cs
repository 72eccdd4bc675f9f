namespace Corvane.IAP;

/// <summary>How an operation of the store ended.</summary>
public enum IAPOperationStatus
{
    Success,
    Fail,
}
