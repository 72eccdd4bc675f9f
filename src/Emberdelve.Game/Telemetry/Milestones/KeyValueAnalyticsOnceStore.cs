using Emberdelve.Engine.Storage;

namespace Emberdelve.Telemetry.Milestones;

/// <summary>Keeps the sent flags in the preferences, where a reset of the game's records does not reach them.</summary>
public sealed class KeyValueAnalyticsOnceStore : IAnalyticsOnceStore
{
    public const string Prefix = "kq_analytics_once.";

    public bool WasSent(string eventName) => Preferences.GetInt(Prefix + eventName) == 1;

    public void MarkSentDurably(string eventName)
    {
        Preferences.SetInt(Prefix + eventName, 1);
        Preferences.Flush();
    }
}
