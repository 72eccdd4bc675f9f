namespace Corvane.IAP.Billing;

/// <summary>Tells a store that has lost its connection whether, and when, to try again.</summary>
public interface IRetryPolicy
{
    Task<bool> ShouldRetry();
}
