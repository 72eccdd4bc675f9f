namespace Emberdelve.FlowFieldSystem;

/// <summary>The grid, the size of a team and the weights of the steering, fixed when a controller starts.</summary>
public sealed class FlowFieldSettings
{
    public (int X, int Y) gridSize = (32, 32);
    public float cellSize = 1;

    /// <summary>Slots in each team.</summary>
    public int maxAgents = 300;

    public float separationFactor = 1.5f;
    public float sideFactor = 1;
    public float wallsFactor = 0.5f;

    /// <summary>The share of its reach at which an agent stops to strike or dig.</summary>
    public float attackStopFactor = 0.9f;

    /// <summary>The highest passable cost in the fields that cannot dig.</summary>
    public ushort middleCost = 10;

    /// <summary>The highest dig cost in the field that leads to valuables.</summary>
    public ushort softMaxCost = 100;
}
