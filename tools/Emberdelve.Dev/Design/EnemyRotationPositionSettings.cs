using Emberdelve.Engine.TileMaps;

namespace Emberdelve.Dev.Design;

/// <summary>A jitter, and the layers that are to get it.</summary>
public sealed record EnemyRotationPositionSettings : Jitter
{
    public const string AllEnemies = "ene";

    /// <summary>A part of the layers' names.</summary>
    public string enemyLayerName { get; init; } = AllEnemies;
}
