using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Enemies.Projectiles;

/// <summary>The bolt from a sorcerer's spire, which is all trail and no body.</summary>
public sealed class PainSpireProjectile(ProjectileDefinition definition)
    : ExplodingProjectile<PainSpireProjectile.Pool>(definition)
{
    public static PainSpireProjectile Build() => new(Assets.Get<ProjectileDefinition>("sorcerer"));

    /// <summary>Holds this kind of projectile alone.</summary>
    public sealed class Pool : ProjectilePool;
}
