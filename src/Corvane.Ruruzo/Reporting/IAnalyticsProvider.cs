/*
 * Gives callers one way to start a service and send to it, with a flag and an event for readiness.
 */
namespace Corvane.Ruruzo;

/// <summary>Puts events and revenue into the terms of one analytics service.</summary>
public interface IAnalyticsProvider
{
    event Action? OnInitialized;

    bool IsInitialized { get; }

    void Initialize(AnalyticsSettings settings);
    void SendEvent(string name);
    void SendEvent(string name, string? value);
    void SendEvent(string name, IReadOnlyDictionary<string, object?> values);
    void SendAdRevenue(string name, AdRevenueData revenue);
    void SendIapRevenue(string name, SoldProduct product, SoldOrder order);
    /// <summary>
    /// Does nothing by default, so only a provider that reacts to focus implements it.
    /// </summary>
    void OnApplicationFocus(bool focused) { }
}
