using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>A boss that stands still to cast, and lets its orb go when its staff comes down.</summary>
public sealed class RangeBoss : RangedEnemy<RangeBossProjectile.Pool>
{
    private RangeBoss(UnitBody body, StaffAnimatorEvents staffAnimatorEvents)
        : base(body) => staffAnimatorEvents.onCastPointReached += LandStrike;

    public static RangeBoss Build()
    {
        var body = new UnitBody("range-boss");
        return body.Inhabit(new RangeBoss(body, body.Add(new StaffAnimatorEvents(body.Animator))));
    }

    public override void ForceAttack(Target target)
    {
        AIMovement.Stop();
        base.ForceAttack(target);
    }
}
