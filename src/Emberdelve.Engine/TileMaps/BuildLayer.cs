namespace Emberdelve.Engine.TileMaps;

/// <summary>What to build on the cells that one character marks. A list of these is a map's legend.</summary>
/// <param name="BlueprintId">The character, which is also the id of the blueprint layer that it draws.</param>
/// <param name="Name">The name of that blueprint layer, which several may share.</param>
/// <param name="Template">What is built.</param>
public sealed record BuildLayer(char BlueprintId, string Name, Template Template)
{
    public bool IsActive { get; init; } = true;

    /// <summary>The height of the built objects in the map's space.</summary>
    public float Elevation { get; init; }

    /// <summary>Degrees about the upright axis.</summary>
    public float Turn { get; init; }

    public Jitter Jitter { get; init; } = new();

    /// <summary>Builds one object in the middle of all the cells instead of one on each.</summary>
    public bool IsOneObject { get; init; }
}
