namespace Corvane.Yookassa;

/// <summary>How a payment ended, as far as the service has told us.</summary>
public enum PaymentStatus
{
    Unknown,
    Succeeded,
    Canceled,
}
