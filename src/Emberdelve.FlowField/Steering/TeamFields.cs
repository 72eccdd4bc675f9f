using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>The four fields that a team steers by. The target field's costs also say where it may walk.</summary>
public readonly record struct TeamFields(FlowField Target, FlowField Enemy, FlowField Valuable, FlowField Home);
