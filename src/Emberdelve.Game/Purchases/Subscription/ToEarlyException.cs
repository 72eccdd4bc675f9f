namespace Emberdelve.Purchases.Subscription;

/// <summary>A bonus was claimed before the interval since the last one had passed.</summary>
public sealed class ToEarlyException(string? message = null, Exception? cause = null) : Exception(message, cause);
