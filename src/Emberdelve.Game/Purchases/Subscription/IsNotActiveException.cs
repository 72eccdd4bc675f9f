namespace Emberdelve.Purchases.Subscription;

/// <summary>A bonus was claimed without an active subscription.</summary>
public sealed class IsNotActiveException(string? message = null, Exception? cause = null) : Exception(message, cause);
