namespace Emberdelve.Map.Navigation.Painting;

/// <summary>What painting a level's walls did, counted in cells, from which a misbuilt level can be told.</summary>
internal sealed class PaintTally
{
    public string? BoundaryLayer { get; init; }
    public string? MineLayer { get; init; }
    public int Outside { get; init; }
    public int Boundary { get; set; }
    public int Mine { get; set; }
    public int TileBlocks { get; set; }

    /// <summary>Blocks that stand where the tile map has none.</summary>
    public int Added { get; set; }

    /// <summary>Blocks of the tile map that do not stand.</summary>
    public int Opened { get; set; }

    public int OffGrid { get; set; }
    public int FreedCharacters { get; set; }
    public int Closed { get; set; }
}
