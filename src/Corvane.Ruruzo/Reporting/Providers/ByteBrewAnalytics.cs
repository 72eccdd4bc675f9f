/*
 * Fills the provider interface with empty methods, so calls to it have no effect beyond Initialize
 * setting its flag.
 */
namespace Corvane.Ruruzo;

/// <summary>The shell of a provider for ByteBrew; it sends nothing and is not registered.</summary>
public sealed class ByteBrewAnalytics : IAnalyticsProvider
{
    /// <summary>
    /// The empty accessors discard handlers, so code that waits for this event is never called.
    /// Check IsInitialized instead, which turns true as soon as Initialize runs.
    /// </summary>
    public event Action? OnInitialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; private set; }
    public bool Enabled => false;

    public void Initialize(AnalyticsSettings settings) => IsInitialized = true;

    public void SendEvent(string name) { }

    public void SendEvent(string name, string? value) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, object?> values) { }

    public void SendAdRevenue(string name, AdRevenueData revenue) { }

    public void SendIapRevenue(string name, SoldProduct product, SoldOrder order) { }

    public void SendIapRevenueNonValidated(
        string name,
        string productId,
        decimal price,
        string currency,
        int quantity
    ) { }
}
