using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>An enemy whose strike is a projectile, aimed at where its target stands at the moment of release.</summary>
/// <typeparam name="TPool">The pool of the kind's own projectile.</typeparam>
public abstract class RangedEnemy<TPool>(UnitBody body) : RoamingEnemy(body)
    where TPool : BaseProjectile.ProjectilePool
{
    private const float AimHeight = 0.5f;

    private readonly Node _projectileStartPoint = body.Model.Socket("muzzle");

    [Inject]
    private readonly TPool _projectilePool = null!;

    protected override void Strike(Target target)
    {
        if (target.IsValid())
            FireProjectile(target.owner.Node.Position + Vector3.UnitY * AimHeight);
    }

    private void FireProjectile(Vector3 aim) =>
        _projectilePool.Spawn(aim, this, Weapon.AttackStats.damage, _projectileStartPoint.Position);
}
