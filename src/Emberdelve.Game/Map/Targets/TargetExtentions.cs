using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.Map.Targets;

/// <summary>Questions that a missing target can be asked too.</summary>
public static class TargetExtentions
{
    public static bool IsValid([NotNullWhen(true)] this Target? target) =>
        target is { owner.IsDestroyed: false, Transform: not null };
}
