namespace Emberdelve.Telemetry.Milestones;

/// <summary>Lets each event through once. It is marked before it is sent: better lost than counted twice.</summary>
public sealed class AnalyticsOnceGate(IAnalyticsOnceStore store)
{
    public bool TryPass(string eventName)
    {
        if (eventName.Length == 0 || store.WasSent(eventName))
            return false;

        store.MarkSentDurably(eventName);
        return true;
    }
}
