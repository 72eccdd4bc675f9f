namespace Corvane.Ruruzo.Sdk;

/// <summary>What the package and the game need of the AppMetrica service.</summary>
public interface IAppMetricaSdk
{
    bool IsActivated { get; }

    void Activate(AppMetricaConfig config);

    /// <param name="answer">Gets null when the request failed.</param>
    void RequestStartupParameter(string key, Action<string?> answer);
    void ReportEvent(string name, string? parametersJson = null);
    void ReportAdRevenue(AppMetricaAdRevenue revenue);
    void ReportRevenue(AppMetricaRevenue revenue);
    void ReportTenjinAttribution(IReadOnlyDictionary<string, string> attribution);
    void SendEventsBuffer();
}

/// <summary>How AppMetrica is to behave once activated.</summary>
public sealed record AppMetricaConfig(string ApiKey)
{
    public bool CrashReporting { get; init; }
    public int SessionTimeout { get; init; }
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; }
    public bool FirstActivationAsUpdate { get; init; }
    public bool DataSendingEnabled { get; init; }
    public bool RevenueAutoTrackingEnabled { get; init; }
}

/// <summary>A paid impression as AppMetrica takes it.</summary>
public sealed record AppMetricaAdRevenue(decimal Amount, string Currency, string AdType)
{
    public string? AdNetwork { get; init; }
    public string? AdUnitId { get; init; }
    public string? AdUnitName { get; init; }
    public string? PlacementId { get; init; }
    public string? PlacementName { get; init; }
    public string? Precision { get; init; }
    public IReadOnlyDictionary<string, string>? Payload { get; init; }
}

/// <summary>A purchase as AppMetrica takes it.</summary>
public sealed record AppMetricaRevenue(long PriceMicros, string Currency)
{
    public string? ProductId { get; init; }
    public int? Quantity { get; init; }
    public string? ReceiptData { get; init; }
    public string? ReceiptSignature { get; init; }
}
