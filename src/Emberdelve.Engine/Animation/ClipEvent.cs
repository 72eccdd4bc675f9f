namespace Emberdelve.Engine.Animation;

/// <summary>A named moment of a clip at which the game acts: the hit of a swing, the end of a death.</summary>
public sealed class ClipEvent
{
    /// <summary>Seconds into the clip.</summary>
    public required float At { get; init; }
    public required string Name { get; init; }
    public string Argument { get; init; } = "";

    /// <summary>The argument as a whole number; 0 if it is not one.</summary>
    public int Number => int.TryParse(Argument, out var number) ? number : 0;
}
