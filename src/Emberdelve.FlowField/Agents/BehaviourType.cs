namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>What an agent goes for.</summary>
public enum BehaviourType
{
    /// <summary>Digs, makes detours to valuables and fights opponents nearby.</summary>
    normal,

    /// <summary>Only digs.</summary>
    onlyTarget,

    /// <summary>Fights opponents nearby, and otherwise returns home.</summary>
    onlyEnemy,

    /// <summary>Seeks opponents however far they are.</summary>
    hunter,
}
