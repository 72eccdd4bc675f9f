using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI;

/// <summary>Hears that a searcher has chosen another target, or lost its own.</summary>
public delegate void TargetUpdatedHandler();

/// <summary>Finds and reserves what a unit's tasks act on.</summary>
public interface ITargetSearcher
{
    event TargetUpdatedHandler? TargetUpdated;

    Target? CurrentTarget { get; }

    /// <summary>Searches once.</summary>
    void UpdateTarget();
}
