namespace Emberdelve.Dev.Payments;

/// <summary>What the payment server reads of a request.</summary>
public sealed record ServerRequest(
    string Method,
    string Path,
    string? Authorization,
    string? IdempotenceKey,
    string Body
);
