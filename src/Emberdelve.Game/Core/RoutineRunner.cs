namespace Emberdelve.Core;

/// <summary>Outlives every scene and runs the routines of services, which have no object of their own.</summary>
public sealed class RoutineRunner : Component;
