namespace Emberdelve.Telemetry.Milestones;

/// <summary>Remembers which once-only events this installation has sent.</summary>
public interface IAnalyticsOnceStore
{
    bool WasSent(string eventName);
    void MarkSentDurably(string eventName);
}
