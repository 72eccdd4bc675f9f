using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Characters.Enemies.Projectiles;

/// <summary>How a unit's shot flies and looks. Its id is that of the unit which fires it.</summary>
[AssetFolder("projectiles")]
public sealed class ProjectileDefinition : GameDataAsset
{
    /// <summary>Cells per second.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>Seconds.</summary>
    public float LifeTime { get; init; } = 2;

    public float Radius { get; init; } = 0.15f;

    public ModelRecipe? Model { get; init; }
    public Color? TrailColor { get; init; }
    public required EffectRecipe Flight { get; init; }
    public required EffectRecipe Impact { get; init; }
}
