/*
 * Fixes the sequence around each direct service, leaving subclasses to supply Start and Send.
 * Initialize runs Start between two log lines, then sets the flag and calls back; SendEvent sends
 * first and logs afterwards.
 */
namespace Emberdelve.Telemetry.Direct;

/// <summary>What the direct services share: their start, and the lines they log in a development build.</summary>
public abstract class DirectAnalyticsService(string serviceName) : IAnalyticsService
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// If Start throws, the flag stays false and the callback is not called. The flag is set before
    /// the callback, which can therefore rely on it.
    /// </summary>
    public void Initialize(Action? onInitialized)
    {
        Log($"[ANALYTICS] {serviceName} Analytics Start Initialization");
        Start();
        Log($"[ANALYTICS] {serviceName} Analytics End Initialization");
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters, bool sendEventsBuffer = false)
    {
        Send(name, parameters, sendEventsBuffer);
        Log($"{serviceName} Send Event: {name}");
    }

    protected abstract void Start();

    protected abstract void Send(string name, IReadOnlyDictionary<string, object?>? parameters, bool sendEventsBuffer);

    protected virtual void Log(string message)
    {
        if (Application.IsDevelopment)
            Logger.Info(message);
    }
}
