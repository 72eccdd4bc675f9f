namespace Corvane.Ruruzo.Sdk;

/// <summary>What the package needs of the Tenjin attribution service. Answers come on the main thread.</summary>
public interface ITenjinSdk
{
    string InstallationId { get; }

    void Connect(TenjinConfig config);
    void SubscribeToImpressions();
    void ReportImpression(string json);
    void SendEvent(string name, string? value = null);
    void ReportTransaction(TenjinTransaction transaction);
    void RequestAttribution(Action<IReadOnlyDictionary<string, string>> answer);
    void UpdatePostbackConversionValue(int value, string? coarseValue);
}

/// <summary>How to connect to Tenjin.</summary>
public sealed record TenjinConfig(string ApiKey, AppStoreType StoreType, bool DebugLogs, bool OptInOutUsingCMP);

/// <summary>A store purchase as Tenjin takes it.</summary>
public sealed record TenjinTransaction(
    string ProductId,
    string Currency,
    int Quantity,
    double UnitPrice,
    string? ReceiptData,
    string? Signature
);

/// <summary>The store that the application was installed from.</summary>
public enum AppStoreType
{
    Unspecified,
    GooglePlay,
    Amazon,
    Other,
}
