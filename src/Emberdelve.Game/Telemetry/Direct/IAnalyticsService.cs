namespace Emberdelve.Telemetry.Direct;

/// <summary>One analytics service, reached without the publisher package.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    void Initialize(Action? onInitialized);

    /// <param name="sendEventsBuffer">Asks that the event leave the device now.</param>
    void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters, bool sendEventsBuffer);
}
