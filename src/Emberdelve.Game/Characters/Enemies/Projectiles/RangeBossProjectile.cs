using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Enemies.Projectiles;

/// <summary>The orb that the range boss casts.</summary>
public sealed class RangeBossProjectile(ProjectileDefinition definition)
    : ExplodingProjectile<RangeBossProjectile.Pool>(definition)
{
    public static RangeBossProjectile Build() => new(Assets.Get<ProjectileDefinition>("range-boss"));

    /// <summary>Holds this kind of projectile alone.</summary>
    public sealed class Pool : ProjectilePool;
}
