using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.Telemetry.Pending;

/// <summary>Keeps one unsent event for the next launch, in case this process dies.</summary>
public interface IPendingEventStore
{
    void Save(EventMap parameters);

    /// <summary>Gives the event up, so that it is sent only once.</summary>
    bool TryTake([NotNullWhen(true)] out EventMap? parameters);
    void Clear();
}
