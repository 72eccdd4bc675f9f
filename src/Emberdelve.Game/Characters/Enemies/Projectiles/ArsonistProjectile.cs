using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Enemies.Projectiles;

/// <summary>The ball of fire that an arsonist throws.</summary>
public sealed class ArsonistProjectile(ProjectileDefinition definition)
    : ExplodingProjectile<ArsonistProjectile.Pool>(definition)
{
    public static ArsonistProjectile Build() => new(Assets.Get<ProjectileDefinition>("arsonist"));

    /// <summary>Holds this kind of projectile alone.</summary>
    public sealed class Pool : ProjectilePool;
}
