namespace Emberdelve.Telemetry.Performance;

/// <summary>What decides whether a frame counts as play.</summary>
/// <param name="Curtain">The clouds cover the screen or are moving.</param>
/// <param name="Target">Frames a second.</param>
public readonly record struct FrameConditions(
    bool Curtain,
    bool Ad,
    bool Purchase,
    bool Focus,
    bool Stopped,
    bool X2,
    int Target
);
