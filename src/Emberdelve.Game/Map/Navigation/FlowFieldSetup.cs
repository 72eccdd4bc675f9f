namespace Emberdelve.Map.Navigation;

/// <summary>The numbers with which the game drives the flow field.</summary>
public static class FlowFieldSetup
{
    public const int MaxAgentsPerTeam = 512;
    public const int MaxGridSide = 192;

    public const float SeparationFactor = 1.5f;
    public const float SideFactor = 1;
    public const float WallsFactor = 0.5f;
    public const float AttackStopFactor = 0.9f;

    public const ushort MiddleCost = 10;
    public const ushort DiggableCost = 100;

    public const float AllyEnemyCheckRadius = 6;

    /// <summary>Seventy cells of walking, and less than one of digging: only valuables that lie open lure a dwarf.</summary>
    public const float ValuableDigBudget = 700;

    /// <summary>From the height that blocks are centred on to the floor.</summary>
    public const float GroundYOffset = -MapContainer.FloorDepth;

    public const float DefaultAttackRadius = 1.5f;
    public const float DefaultMoveSpeed = 3;

    /// <summary>Game seconds between two looks at a unit's stats.</summary>
    public const float StatsRefreshInterval = 2;

    /// <summary>The share by which a stat must have changed for its agent to be configured again.</summary>
    public const float StatsRefreshThreshold = 0.05f;
}
