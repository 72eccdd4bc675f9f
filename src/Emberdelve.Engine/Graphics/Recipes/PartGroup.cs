namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>Parts that the game shows, hides or paints together, such as a helmet.</summary>
public sealed class PartGroup
{
    public bool Hidden { get; init; }

    /// <summary>A group that is left out while this one shows, as a hat is under a helmet.</summary>
    public string? Replaces { get; init; }
}
