/*
 * Assembles the unit on its body and turns it towards its target as each strike starts.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>A frail enemy that throws fire from a distance.</summary>
public sealed class Arsonist(UnitBody body) : RangedEnemy<ArsonistProjectile.Pool>(body)
{
    public static Arsonist Build()
    {
        var body = new UnitBody("arsonist");
        return body.Inhabit(new Arsonist(body));
    }

    public override void ForceAttack(Target target)
    {
        base.ForceAttack(target);
        // RotateAt ignores null, so a target without a transform leaves the facing unchanged.
        RotateAt(target.Transform);
    }
}
