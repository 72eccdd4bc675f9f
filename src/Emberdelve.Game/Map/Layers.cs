using Emberdelve.Engine.Physics;

namespace Emberdelve.Map;

/// <summary>The physics layers of a level, and the sets of them that queries ask for.</summary>
public static class Layers
{
    /// <summary>Blocks and walls with a side toward open space.</summary>
    public const int Exposed = 0;

    /// <summary>What no ray may hit: the tall walls around the map would otherwise swallow taps.</summary>
    public const int Unseen = LayerMask.UnseenLayer;

    public const int Floor = 3;

    /// <summary>Blocks and walls that are closed in on every side.</summary>
    public const int Buried = 6;

    public const int Ally = 7;
    public const int Enemy = 8;

    /// <summary>Triggers: projectiles, flying pickaxes and barrel zones.</summary>
    public const int Sensor = 9;

    /// <summary>Everything that stands in the way: blocks, walls and the collector.</summary>
    public static LayerMask Terrain => LayerMask.Of(Exposed, Buried, Unseen);

    public static LayerMask Bodies => LayerMask.Of(Ally, Enemy);

    /// <summary>Everything that a unit can see or have its view blocked by.</summary>
    public static LayerMask Sight => LayerMask.Of(Exposed, Buried, Ally, Enemy);
}
